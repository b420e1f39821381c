/*
 * Walks a player through the kit's screens in turn: the still sheet, the page of working controls
 * and a few pieces placed in the world. Browse drives it all, and its order matters, since later
 * checks rest on the state that earlier input left behind. Each screen is destroyed before the
 * next is shown.
 */
using Korvane.Content.Kit.UI;

namespace Korvane.Playtest.Scenarios.Kit;

/// <summary>Shows every piece of the interface kit, and works each kind of control.</summary>
internal sealed class KitGalleryScenario() : Scenario("kit-gallery")
{
    public override IReadOnlyList<Action<Player>> Lives => [Browse];

    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    /// <summary>
    /// Wraps a screen in a canvas and spawns it. KitBenchmark uses it too, so a change here also
    /// changes what is measured there.
    /// </summary>
    public static SceneObject Show(SceneObject screen) => Ui.Node("Gallery", screen).With(new Canvas()).Spawn();

    private static SceneObject InTheWorld() =>
        new SceneObject("World").WithChildren(
            new SceneObject("Camera").With(new Camera()).At(3, 2, -6).Facing(Vector3.Zero),
            new SceneObject("Sprite").With(new WorldSprite(Icons.Trophy, 2)),
            Ui.Billboard(0.01f, Ui.Plate(Ui.Flag(Icons.Flag("ke"), 44), Ui.Label("Near", TextStyle.Number)))
                .At(0, 1.5f, 0),
            Ui.Billboard(0.01f, Ui.Label("Far", TextStyle.Title)).At(0, 0, 10)
        );

    private static void Browse(Player player)
    {
        var sheet = Show(GallerySheet.Build());
        player.WaitSeconds(0.5f);
        player.Shot("sheet");
        sheet.Destroy();

        var page = Show(GalleryPage.Build());
        player.Click("Switch");
        player.Click("Checkbox");
        player.Click("World");
        // Compares the names of the toggles that are on, in tree order, with the three just
        // clicked. A toggle that was already on, or a click that missed, fails the check.
        player.Check(
            page.GetAllInChildren<Toggle>()
                .Where(toggle => toggle.IsOn)
                .Select(toggle => toggle.Object.Name)
                .SequenceEqual(["Switch", "Checkbox", "World"])
        );

        player.Click("Slider");
        player.Check(MathF.Abs(player.WaitFor<Slider>().Value - 0.5f) < 0.01f);

        // Backspace takes off only the "!", and the "<b>" must show as typed and not be read as a
        // tag.
        player.Click("InputField");
        player.Type("<b>Zoé!");
        player.Press(Key.Backspace);
        player.Check(player.Sees("<b>Zoé") && !player.Sees("Zoé!"));

        // The pointer has to be over a row for the wheel to reach the list. The result is checked
        // further down, where VerticalPosition must have dropped below 1.
        player.MoveTo(player.Aim(() => Sight.Named("Golf"), "a row"));
        player.Wheel(-1);
        player.Click("Dropdown");
        player.WaitSeconds(0.5f);
        player.Shot("controls");
        player.ClickText("High");
        player.CheckEqual(2, player.WaitFor<Dropdown>().Value);
        player.Check(player.WaitFor<ScrollView>().VerticalPosition < 1);

        // A controller's focus goes into the dropdown's list and comes back out with the choice. The gallery has no
        // game behind it, so it takes the game's actions and ring for itself.
        var actions = GameInputs.Definition();
        new SceneObject("Controller")
            .With(new PlayerInput(actions))
            .With(new UINavigation(actions.FindAction("UI/Navigate")!, actions.FindAction("UI/Submit")!))
            .WithChildren(FocusRing.Build())
            .Spawn();
        var dropdown = player.WaitFor<Dropdown>();
        player.PadChoose(dropdown);
        player.WaitSeconds(0.3f);
        player.PadPress(PadButton.Down);
        // While the list is open the focus is on an object inside the dropdown, so the check looks
        // for the dropdown among its parents.
        player.Check(dropdown.IsOpen && UIFocus.Current?.Object.GetInParent<Dropdown>() == dropdown);
        player.WaitSeconds(0.3f);
        player.Shot("focus");
        player.PadPress(PadButton.South);
        player.WaitSeconds(0.3f);
        player.Check(!dropdown.IsOpen && UIFocus.Current == dropdown, "the focus to come back to the dropdown");
        // The mouse left the value at 2, so 0 proves that the pad's choice went through.
        player.CheckEqual(0, dropdown.Value);

        page.WithChildren(GalleryPage.Prize());
        player.WaitSeconds(2);
        player.Shot("prize");
        page.Destroy();

        InTheWorld().Spawn();
        player.Step(2);
        player.Shot("world");
    }
}
