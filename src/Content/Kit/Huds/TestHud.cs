namespace Korvane.Content.Kit.Huds;

/// <summary>The HUD of a scene that is being tried out: the starter's commands, and nothing else.</summary>
public static class TestHud
{
    public const string Address = "Minigames/TestHud";

    public static SceneObject Build() =>
        Ui.Node(
                "Test HUD",
                Ui.Text(out var command, TextStyle.Hero with { Size = 104 })
                    .Named("Command")
                    .OneLine()
                    .Size(900, 160)
                    .CenterOn(Align.Center, 0, 290)
            )
            .With(new CanvasGroup(), out var group)
            .With(
                new MinigameTestHud
                {
                    canvasGroup = group,
                    isPrototype = true,
                    threeCommand = command,
                }
            );
}
