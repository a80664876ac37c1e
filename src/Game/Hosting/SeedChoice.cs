using System;
using Engine;

namespace Game.Hosting
{
    /// <summary>
    /// The way through a level's opening that a player takes, for tests and benchmarks: wait for the seed
    /// chooser, press cards in it, press the start button, run until the battle is on. Every press goes
    /// through the real pointer.
    /// </summary>
    public static class SeedChoice
    {
        /// <summary>Longest opening waited for, in game seconds at speed 1.</summary>
        public const float MaxOpening = 15;
        // The chooser's slide lasts 0.2 s; a little more and it sits still.
        private const float Settle = 0.3f;

        private static readonly Vector3[] Corners = new Vector3[4];

        /// <summary>Runs until the chooser is open and still; false when it never opens.</summary>
        public static bool UntilChoice(this HeadlessGame game)
        {
            if (!game.RunUntil(() => GameAPP.theGameStatus == (int)GameAPP.GameStatus.Selecting, MaxOpening)) return false;
            game.Run(Settle);
            return true;
        }

        /// <summary>The chooser's card of a kind (the extra one when asked), or none.</summary>
        public static CardUI? ChooserCard(int seedType, bool extra = false)
        {
            var grid = GameObject.Find("Grid");
            if (!grid.Exists()) return null;
            foreach (var card in grid!.GetComponentsInChildren<CardUI>())
                if (card.theSeedType == seedType && card.isExtra == extra && !card.isSelected && card.gameObject.activeInHierarchy) return card;
            return null;
        }

        /// <summary>Presses the chooser's cards of these kinds, in order, with the pointer; false when one is not offered.</summary>
        public static bool PickCards(this HeadlessGame game, params int[] seedTypes)
        {
            foreach (var type in seedTypes)
            {
                var card = ChooserCard(type);
                if (card == null) return false;
                game.Pointer.Click(Centre(card.gameObject));
            }
            // the last card glides into the bank
            game.Run(Settle);
            return true;
        }

        /// <summary>Presses an interface object found by name (a path of child names after the first).</summary>
        public static bool Press(this HeadlessGame game, string path)
        {
            game.World.MakeCurrent();
            var parts = path.Split('/');
            var go = GameObject.Find(parts[0]);
            if (!go.Exists()) return false;
            var t = go!.transform;
            for (int i = 1; i < parts.Length; i++)
            {
                t = t.Find(parts[i]);
                if (t == null) return false;
            }
            if (!t.gameObject.activeInHierarchy) return false;
            game.Pointer.Click(Centre(t.gameObject));
            return true;
        }

        /// <summary>Presses the chooser's start button.</summary>
        public static bool PressStart(this HeadlessGame game) => game.Press("Bottom/StartButton");

        /// <summary>Runs until the battle is on (the banner has ended).</summary>
        public static bool UntilBattle(this HeadlessGame game) =>
            game.RunUntil(() => GameAPP.theGameStatus == (int)GameAPP.GameStatus.InGame, MaxOpening);

        /// <summary>From the level's entry to its battle: the choice, these cards, the start button, the opening.</summary>
        public static bool StartBattle(this HeadlessGame game, params int[] seedTypes)
        {
            if (!game.UntilChoice()) return false;
            if (!game.PickCards(seedTypes)) return false;
            return game.PressStart() && game.UntilBattle();
        }

        /// <summary>The world point at the centre of an interface object (or an object's own position).</summary>
        public static Vector2 Centre(GameObject go)
        {
            if (go.transform is RectTransform rt)
            {
                Canvas.ForceUpdateCanvases();
                rt.GetWorldCorners(Corners);
                var c = (Corners[0] + Corners[2]) * 0.5f;
                return new Vector2(c.x, c.y);
            }
            var p = go.transform.position;
            return new Vector2(p.x, p.y);
        }
    }
}
