using Korvane.Content.Minigames.Basketball;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Tests.Minigames.Basketball;

/// <summary>The gauge at the ball while the player pulls.</summary>
public sealed class BasketballGaugeTests : EngineTest
{
    /// <summary>
    /// At a full pull the bar trembles about the pull's line, as a strained hand would; a tremble the size of the
    /// pull itself once swung it to a new angle every frame, up to the far side of the ball.
    /// </summary>
    [Fact]
    public void A_full_pull_trembles_the_bar_about_the_line_of_the_pull()
    {
        var camera = new SceneObject("Camera").At(0, 1.6f, -3.5f).Spawn().Add(new Camera());
        BasketballGauge.Build(out var gauge).Spawn();
        gauge.mainCamera = camera;
        var ball = new Vector3(0, 1.2f, 0);
        var finger = new Vector2(40, -120);

        gauge.UpdateGaugeFill(0.5f, 126, finger, ball);
        var steady = gauge.back.LocalRotation;
        var widest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            gauge.UpdateGaugeFill(1, 126, finger, ball);
            widest = MathF.Max(widest, Quaternion.Angle(steady, gauge.back.LocalRotation));
        }

        Assert.InRange(widest, 0.1f, 4);
    }
}
