/*
 * Walks the menus with a scripted pointer and checks that a button's interactable flag, its tint
 * and its reaction to the pointer agree. Listing a screen through Buttons or Off also runs
 * AssertLook on each button found, so a wrong tint fails a test even where only names or counts
 * are compared. AssertDead hovers, presses and releases over one object and compares it with a
 * snapshot taken beforehand. Each test launches its own game, clicks its way to a screen and
 * applies these helpers there.
 */
using System.Linq;
using Engine;
using Game.Hosting;
using Xunit;

namespace Game.Tests.Menus
{
    /// <summary>Walking the menus as a player: what does nothing looks switched off and answers no pointer.</summary>
    [Collection("World")]
    public class InertButtonTests
    {
        private const int ClickSound = 29;

        /// <summary>A switched-on button shows its own colours; a switched-off one is grey all through.</summary>
        private static void AssertLook(MenuButton b)
        {
            var image = b.GetComponent<Image>()!;
            if (b.interactable)
            {
                Assert.True(image.color == Color.white, $"{b.name} is on but tinted {image.color}");
                return;
            }
            // Grey means equal red, green and blue below 1 together with an alpha below 1: (0.5,
            // 0.5, 0.5, 0.5) passes, (0.5, 0.5, 0.5, 1) fails. The labels need only equal
            // channels, at whatever brightness or alpha.
            var c = image.color;
            Assert.True(c.r == c.g && c.g == c.b && c.r < 1 && c.a < 1, $"{b.name} is off but not greyed: {c}");
            foreach (var label in b.GetComponentsInChildren<Text>())
                Assert.True(label.color.r == label.color.g && label.color.g == label.color.b, $"{b.name}/{label.name} is not greyed");
        }

        private static MenuButton[] Buttons(string screen)
        {
            var all = MenuFixture.Widget(screen).GetComponentsInChildren<MenuButton>();
            foreach (var b in all) AssertLook(b);
            return all;
        }

        private static string[] Off(string screen) => Buttons(screen).Where(b => !b.interactable).Select(b => b.name).ToArray();

        /// <summary>Hovers and clicks a switched-off button: no lit picture, no sound, and it stays where it is.</summary>
        private static void AssertDead(HeadlessGame game, GameObject button)
        {
            // Picture, place and sound count are read before the pointer moves, so a change made
            // by the hover or the click shows up as a difference. Only an Image and a
            // RectTransform are needed, which lets plain captions be passed as well as buttons.
            var image = button.GetComponent<Image>()!;
            var sprite = image.sprite;
            var place = ((RectTransform)button.transform).anchoredPosition;
            int sounds = game.Sounds.Count;
            var corners = new Vector3[4];
            ((RectTransform)button.transform).GetWorldCorners(corners);
            // Corners 0 and 2 are diagonally opposite, so their mean is the middle of the
            // rectangle: (2, 1) and (6, 3) give (4, 2).
            game.Pointer.MoveTo((corners[0] + corners[2]) * 0.5f);
            game.Step();
            Assert.Same(sprite, image.sprite);
            game.Pointer.Press();
            game.Step();
            // The place is compared while the button is still held, because a shift that lasts
            // only as long as the press would be gone after the release.
            Assert.Equal(place, ((RectTransform)button.transform).anchoredPosition);
            game.Pointer.Release();
            game.Step();
            Assert.Equal(sounds, game.Sounds.Count);
            // Takes the pointer off the button again, so that no hover is carried into the
            // caller's next steps.
            game.Pointer.MoveToScreen(Vector2.zero);
            game.Step();
        }

        [Fact]
        public void The_main_menu_and_the_adventure_menu_have_only_live_buttons_and_their_row_captions_are_labels()
        {
            using var game = MenuFixture.Launch();
            game.Step();
            Assert.Equal(9, Buttons("MainMenuFHD").Length); // four modes and five small ones
            Assert.Empty(Off("MainMenuFHD"));

            MenuFixture.Click(game, "MainMenuFHD/Mode0");
            game.Step();
            Assert.Equal(28, Buttons("AdvantureMenuFHD").Length); // 27 levels and the way back
            Assert.Empty(Off("AdvantureMenuFHD"));
            foreach (var row in new[] { "Row0", "Row1", "Row2" })
            {
                var tab = MenuFixture.Widget("AdvantureMenuFHD/" + row);
                var image = tab.GetComponent<Image>()!;
                Assert.Null(tab.GetComponent<MenuButton>());
                Assert.False(image.raycastTarget);
                Assert.DoesNotContain("button", image.sprite!.name);
                AssertDead(game, tab);
            }
        }

        [Fact]
        public void A_page_arrow_with_no_page_beyond_it_is_switched_off_and_comes_back_when_there_is_one()
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Mode1");
            game.Step();
            var pages = MenuFixture.Widget("ChallengeMenuFHD/Pages").GetComponent<ClgLevelMgr>()!;
            Assert.Equal(new[] { "PreviousPage" }, Off("ChallengeMenuFHD"));
            AssertDead(game, MenuFixture.Widget("ChallengeMenuFHD/PreviousPage"));
            // A grey arrow could still turn the page, so the page number is checked as well as the
            // look.
            Assert.Equal(0, pages.currentPage);

            MenuFixture.Click(game, "ChallengeMenuFHD/NextPage");
            // There is no step between click and check: the page must have turned, and both arrows
            // be on, by the time Click returns.
            Assert.Equal(1, pages.currentPage);
            Assert.Empty(Off("ChallengeMenuFHD"));

            MenuFixture.Click(game, "ChallengeMenuFHD/NextPage");
            game.Step();
            Assert.Equal(2, pages.currentPage);
            Assert.Equal(new[] { "NextPage" }, Off("ChallengeMenuFHD"));
            // Switched off under the pointer: the lit arrow goes back to its plain look.
            var next = MenuFixture.Widget("ChallengeMenuFHD/NextPage").GetComponent<Advanture_Btn>()!;
            Assert.Same(next.originSprite, next.image!.sprite);
            AssertDead(game, next.gameObject);
            Assert.Equal(2, pages.currentPage);

            MenuFixture.Click(game, "ChallengeMenuFHD/PreviousPage");
            game.Step();
            Assert.Equal(1, pages.currentPage);
            Assert.Empty(Off("ChallengeMenuFHD"));
        }

        [Fact]
        public void The_almanac_zombie_button_leads_nowhere_and_looks_it_while_the_automatic_battle_button_is_on()
        {
            using var game = MenuFixture.Launch();
            MenuFixture.Click(game, "MainMenuFHD/Button5");
            game.Step();
            Assert.Equal(new[] { "LookZombie" }, Off("Almanac"));
            AssertDead(game, MenuFixture.Widget("Almanac/LookZombie"));
            Assert.True(MenuFixture.Widget("Almanac").activeInHierarchy);

            MenuFixture.Click(game, "Almanac/Close");
            MenuFixture.Click(game, "MainMenuFHD/Mode2");
            MenuFixture.Click(game, "IZEMenuFHD/Levels/Level1/Button");
            // The battle screen need not be there as soon as the click returns, so the game runs
            // until it is found, with 5 as the limit.
            Assert.True(game.RunUntil(() => GameObject.Find("InGameUIIZE").Exists(), 5));
            game.Step();
            var eve = MenuFixture.Widget("InGameUIIZE/EveButtons/Eve0");
            Assert.True(eve.activeInHierarchy);
            // The automatic battle works: its buttons are on, in their own colours.
            Assert.Empty(Off("InGameUIIZE/EveButtons"));
            // An empty Off list would also come from a screen without buttons, so one button is
            // fetched and checked by itself.
            AssertLook(eve.GetComponent<EveBtn>()!);
        }
    }
}
