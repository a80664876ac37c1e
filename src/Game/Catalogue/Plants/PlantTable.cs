using System;
using System.Collections.Generic;
using Game.Catalogue.Looks;

namespace Game.Catalogue.Plants
{
    /// <summary>
    /// The plant kinds, row by row. Every kind starts from its family (found from its class) and the
    /// look its name suggests; the table below then sets what the game's own data gives.
    /// </summary>
    public static class PlantTable
    {
        private static Dictionary<int, PlantRow>? rows;

        internal static void ResetClassState() => rows = null;

        public static IReadOnlyDictionary<int, PlantRow> Rows => rows ??= Build();

        public static PlantRow? Row(int type) => Rows.TryGetValue(type, out var r) ? r : null;

        private static Dictionary<int, PlantRow> Build()
        {
            var all = new Dictionary<int, PlantRow>();
            foreach (var (type, path) in RegistryPaths.plant)
            {
                var cls = KindClasses.PlantClass(type) ?? typeof(Plant);
                var row = new PlantRow { type = type, path = path, cls = cls, look = PlantLook.For(LookName(type, path)) };
                Family(row);
                all[type] = row;
            }
            Numbers(all);
            Looks(all);
            return all;
        }

        /// <summary>Kinds whose file name drops a parent ("AdvancedTorchWood" is the pepper torch): the kind's own name instead.</summary>
        private static readonly Dictionary<int, string> KindNames = new()
        {
            [252] = "CattailGirl", [902] = "JalaSquashTorch", [1053] = "JalaTorch", [1095] = "GiantCherryPeashooter",
            [1096] = "GiantSuperCherryPeashooter", [1097] = "LeafCattail", [1098] = "Cattail",
        };

        /// <summary>The name a look is guessed from: the file's kind name, which carries both parents of a fusion.</summary>
        private static string LookName(int type, string path)
        {
            if (KindNames.TryGetValue(type, out var name)) return name;
            string file = path[(path.LastIndexOf('/') + 1)..];
            return file.EndsWith("Prefab", StringComparison.Ordinal) ? file[..^"Prefab".Length] : file;
        }

        /// <summary>Family defaults: what a shooter, a nut, a producer or a low plant carries unless its row says otherwise.</summary>
        private static void Family(PlantRow r)
        {
            if (typeof(Shooter).IsAssignableFrom(r.cls)) r.attackInterval = 1.5f;
            if (typeof(Producer).IsAssignableFrom(r.cls)) r.produceInterval = 25f;
            if (typeof(WallNut).IsAssignableFrom(r.cls) || r.look.shape is PlantShape.Nut or PlantShape.TallNut)
            {
                r.isNut = true;
                r.cracks = true;
                r.health = 4000;
                r.cardCooldown = 30;
                r.cardCost = 50;
            }
            if (typeof(Caltrop).IsAssignableFrom(r.cls) || r.look.shape is PlantShape.Spikes or PlantShape.SpikeRock) r.isShort = true;
            if (r.cls == typeof(LilyPad)) { r.isLily = true; r.isShort = true; r.cardCost = 25; }
        }

        /// <summary>Looks the name alone does not give.</summary>
        private static void Looks(Dictionary<int, PlantRow> all)
        {
            // the land cattail stands on a tuft of grass, not on a lily pad
            Set(all, 1098, r => r.look.marks |= PlantMark.NoPad);
            // the travel kind's torch is a super kind: crowned and taller
            Set(all, 902, r => { r.look.hat = PlantHat.Crown; r.look.scale *= 1.12f; });
            // the obsidian shooter is the snow and the fire shooters in one
            Set(all, 1090, r => r.look.marks |= PlantMark.Frost | PlantMark.Flames);
            // the super gift box: a bigger, gilded box
            Set(all, 1099, r => { r.look.marks |= PlantMark.Sparkles; r.look.accent = Tone.Hex(0xFFD13F); });
        }

        /// <summary>Numbers the game's own plant data gives.</summary>
        private static void Numbers(Dictionary<int, PlantRow> all)
        {
            Set(all, 0, r => { r.attackInterval = 1.5f; r.health = 300; r.cardCooldown = 7.5f; r.cardCost = 100; });
            Set(all, 1, r => { r.produceInterval = 25f; r.health = 300; r.cardCooldown = 7.5f; r.cardCost = 50; });
            Set(all, 2, r => { r.health = 300; r.cardCooldown = 50f; r.cardCost = 150; });
            Set(all, 3, r => { r.health = 4000; r.cardCooldown = 30f; r.cardCost = 50; });
            Set(all, 4, r => { r.health = 300; r.cardCooldown = 30f; r.cardCost = 25; });
            Shooters(all);
        }

        /// <summary>Attack interval and health of the shooting kinds.</summary>
        private static void Shooters(Dictionary<int, PlantRow> all)
        {
            // Single-row shooters, puffs and cattails: one attack every 1.5 s, a pea shooter's body.
            int[] plain =
            {
                1034, 1026, 1020, 1018, 1035, 6, 1001, 1017, 1032, 1088, 1089, 1079, 1093,
                252, 1067, 1069, 1068, 1098, 1097, 1030, 1008, 1019, 1065,
            };
            foreach (var type in plain) Set(all, type, r => { r.attackInterval = 1.5f; r.health = 300; });
            // The nut shooter keeps its nut body.
            Set(all, 1004, r => { r.attackInterval = 1.5f; r.health = 4000; });
            // Obsidian, seraph and super kinds are harder to chew through.
            Set(all, 1090, r => { r.attackInterval = 1.5f; r.health = 1000; });
            Set(all, 1076, r => { r.attackInterval = 1.5f; r.health = 1000; });
            Set(all, 1110, r => { r.attackInterval = 1.5f; r.health = 600; });
            Set(all, 901, r => { r.attackInterval = 1.5f; r.health = 600; });
            // Shots whose own effect or blast does the harm come slower.
            Set(all, 1104, r => { r.attackInterval = 3f; r.health = 300; });
            Set(all, 1005, r => { r.attackInterval = 3f; r.health = 300; });
            Set(all, 1046, r => { r.attackInterval = 3f; r.health = 300; });
            // The giants fire big slow shots and take a lot of biting.
            foreach (var type in new[] { 1094, 1095, 1096 }) Set(all, type, r => { r.attackInterval = 3f; r.health = 3000; });
        }

        private static void Set(Dictionary<int, PlantRow> all, int type, Action<PlantRow> edit)
        {
            if (all.TryGetValue(type, out var r)) edit(r);
        }
    }
}
