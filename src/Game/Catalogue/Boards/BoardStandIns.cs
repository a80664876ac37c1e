namespace Game.Catalogue.Boards
{
    /// <summary>Interface pieces the battle board makes for itself.</summary>
    public static class BoardStandIns
    {
        public const string TutorPath = "UI/InGameMenu/Tutor";

        /// <summary>The wave banners: the huge wave's shows until its wave comes, the final wave's a little while.</summary>
        public const float HugeWaveBannerTime = 5, FinalWaveBannerTime = 3;
        public const string HugeWaveText = "大批僵尸来袭！", FinalWaveText = "最终波次！";

        public static void Register(ResourceRegistry registry)
        {
            registry.Register(TutorPath, () => BuildTutor());
            registry.Register(Board.HugeWaveBannerPath, () => BuildBanner("HugeWavePrefab", HugeWaveText, HugeWaveBannerTime));
            registry.Register(Board.FinalWaveBannerPath, () => BuildBanner("FinalWavePrefab", FinalWaveText, FinalWaveBannerTime));
        }

        /// <summary>A banner: big red words across the middle of the view, in a dark band.</summary>
        public static GameObject BuildBanner(string name, string message, float lifetime)
        {
            var root = GameObject.CreateTemplate(name);
            var banner = root.AddComponent<WaveBanner>();
            banner.message = message;
            banner.lifetime = lifetime;

            var band = GameObject.CreateTemplate("Text", rectTransform: true);
            band.transform.SetParent(root.transform, false);
            var rt = (RectTransform)band.transform;
            rt.anchorMin = new Vector2(0, 0.5f);
            rt.anchorMax = new Vector2(1, 0.5f);
            rt.sizeDelta = new Vector2(0, 170);
            rt.anchoredPosition = new Vector2(0, 60);
            var image = band.AddComponent<Image>();
            image.color = new Color(0, 0, 0, 0.45f);
            image.raycastTarget = false;

            var words = GameObject.CreateTemplate("Words", rectTransform: true);
            words.transform.SetParent(band.transform, false);
            var wrt = (RectTransform)words.transform;
            wrt.anchorMin = Vector2.zero;
            wrt.anchorMax = Vector2.one;
            wrt.sizeDelta = Vector2.zero;
            var text = words.AddComponent<Text>();
            text.text = message;
            text.fontSize = 96;
            text.alignment = TextAnchor.MiddleCenter;
            text.color = new Color(0.95f, 0.15f, 0.1f, 1);
            text.raycastTarget = false;
            return root;
        }

        /// <summary>The level hint: a small panel over the lawn with one text line, hidden until a hint is shown.</summary>
        public static GameObject BuildTutor()
        {
            var root = GameObject.CreateTemplate("Tutor", rectTransform: true);
            var rt = (RectTransform)root.transform;
            rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = new Vector2(900, 120);
            rt.anchoredPosition = new Vector2(0, -300);

            var panel = GameObject.CreateTemplate("Panel", rectTransform: true);
            panel.transform.SetParent(root.transform, false);
            var prt = (RectTransform)panel.transform;
            prt.anchorMin = Vector2.zero;
            prt.anchorMax = Vector2.one;
            prt.sizeDelta = Vector2.zero;
            var image = panel.AddComponent<Image>();
            image.color = new Color(0, 0, 0, 0.6f);
            image.raycastTarget = false;

            var label = GameObject.CreateTemplate("Text", rectTransform: true);
            label.transform.SetParent(panel.transform, false);
            var lrt = (RectTransform)label.transform;
            lrt.anchorMin = Vector2.zero;
            lrt.anchorMax = Vector2.one;
            lrt.sizeDelta = new Vector2(-40, -20);
            var text = label.AddComponent<Text>();
            text.fontSize = 36;
            text.alignment = TextAnchor.MiddleCenter;
            text.color = Color.white;
            text.raycastTarget = false;

            panel.SetActive(false);
            return root;
        }
    }
}
