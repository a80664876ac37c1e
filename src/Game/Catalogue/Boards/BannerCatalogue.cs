using Game.Catalogue.Menus;

namespace Game.Catalogue.Boards
{
    /// <summary>
    /// The banners made under the board: ready-set-plant (its end starts the battle, so its clip's length is
    /// when the battle begins after the banner appears), the huge wave and the final wave. Each is a world object
    /// whose clip shows its words one after another and ends in its end event; the words are drawn by a small
    /// canvas of its own, over the view.
    /// </summary>
    public static class BannerCatalogue
    {
        public const string ReadySetPlantPath = InitBoard.BannerPath;
        public const string HugeWavePath = Board.HugeWaveBannerPath;
        public const string FinalWavePath = Board.FinalWaveBannerPath;

        /// <summary>The ready-set-plant clip: "ready" at 0, "set" at 0.6 s, "plant!" at 1.2 s, the battle at its end.</summary>
        public const float ReadySetPlantLength = 2f;
        public static readonly float[] ReadySetPlantWords = { 0, 0.6f, 1.2f };
        public const float HugeWaveLength = 4f, FinalWaveLength = 3f;

        public static void Register(ResourceRegistry registry)
        {
            registry.Register(ReadySetPlantPath, () => Banner(ReadySetPlantPath, ReadySetPlantLength, "Die",
                new[] { "准备……", "安放……", "种植物！" }, ReadySetPlantWords, 150, new Color(0.85f, 0.1f, 0.05f, 1)));
            registry.Register(HugeWavePath, () => Banner(HugeWavePath, HugeWaveLength, "Die1",
                new[] { "一大波僵尸正在接近！" }, new[] { 0f }, 96, new Color(0.85f, 0.1f, 0.05f, 1)));
            registry.Register(FinalWavePath, () => Banner(FinalWavePath, FinalWaveLength, "Die1",
                new[] { "最后一波！" }, new[] { 0f }, 130, new Color(0.85f, 0.1f, 0.05f, 1)));
        }

        private static GameObject Banner(string path, float length, string endEvent, string[] words, float[] times, int size, Color color)
        {
            var root = TemplateKit.Root(path);
            root.AddComponent<AnimUIOver>();
            root.AddComponent<BannerWords>();
            var controller = AnimatorController.Build(root.name)
                .State("show", length, loop: false, c =>
                {
                    for (int i = 0; i < times.Length; i++) c.Event(times[i], "ShowWord", i);
                    c.Event(length, endEvent);
                })
                .Build();
            TemplateKit.Animate(root, controller);

            var holder = GameObject.CreateTemplate("Words", rectTransform: true);
            holder.transform.SetParent(root.transform, false);
            holder.layer = LayerMask.NameToLayer("UI");
            var canvas = holder.AddComponent<Canvas>();
            canvas.sortingLayerName = "UI";
            canvas.sortingOrder = 20;
            for (int i = 0; i < words.Length; i++)
            {
                var word = MenuKit.Node(holder, $"Word{i}", new Vector2(0, 40), new Vector2(1600, size * 1.4f));
                MenuKit.Label(word, "Shadow", words[i], size, new Color(0.1f, 0.02f, 0.0f, 0.8f), new Vector2(6, -6), new Vector2(1600, size * 1.4f));
                MenuKit.Label(word, "Text", words[i], size, color, Vector2.zero, new Vector2(1600, size * 1.4f));
                word.SetActive(false);
            }
            return root;
        }
    }
}
