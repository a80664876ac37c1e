/*
 * Registers a builder for the battle board's hint under a fixed resource path, and builds it as
 * three nested rects: an empty root that sets place and size, a dim panel that fills it, and a
 * text inside the panel.
 */
namespace Game.Catalogue.Boards
{
    /// <summary>Interface pieces the battle board makes for itself (its wave banners are in <see cref="BannerCatalogue"/>).</summary>
    public static class BoardStandIns
    {
        public const string TutorPath = "UI/InGameMenu/Tutor";

        public static void Register(ResourceRegistry registry)
        {
            registry.Register(TutorPath, () => BuildTutor());
        }

        /// <summary>The level hint: a small panel over the lawn with one text line, hidden until a hint is shown.</summary>
        public static GameObject BuildTutor()
        {
            var root = GameObject.CreateTemplate("Tutor", rectTransform: true);
            var rt = (RectTransform)root.transform;
            // With both anchors on one point, sizeDelta is the size itself, 900 by 120, and the
            // position counts from the parent's centre.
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
            // Neither graphic takes raycasts, so clicks on the hint reach what lies beneath it.
            image.raycastTarget = false;

            var label = GameObject.CreateTemplate("Text", rectTransform: true);
            label.transform.SetParent(panel.transform, false);
            var lrt = (RectTransform)label.transform;
            lrt.anchorMin = Vector2.zero;
            lrt.anchorMax = Vector2.one;
            // Under stretched anchors sizeDelta adds to the parent's size: 900 - 40 by 120 - 20
            // leaves the text 860 by 100.
            lrt.sizeDelta = new Vector2(-40, -20);
            var text = label.AddComponent<Text>();
            text.fontSize = 36;
            text.alignment = TextAnchor.MiddleCenter;
            text.color = Color.white;
            text.raycastTarget = false;

            // Only the panel is switched off; the root stays active, so showing the hint means
            // activating this child.
            panel.SetActive(false);
            return root;
        }
    }
}
