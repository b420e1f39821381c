using Korvane.Game.UI;

namespace Korvane.Tests.Park;

/// <summary>Zone signs stay inside the screen and clear of the HUD's bands, whatever the camera shows.</summary>
public sealed class ZoneSignPlacementTests
{
    // A sign that reaches far to the left and up from its point, on a screen with a HUD band at the top and a column
    // on the left.
    private static readonly Edges Reach = new(228, 160, 176, 0);
    private static readonly Edges Clearance = new(176, 160, 12, 0);

    [Theory]
    [InlineData(1920, 1080, 0, 0, 0, 0)]
    [InlineData(1920, 1080, 0, 500, 0, 220)]
    [InlineData(1920, 1080, -900, 0, -556, 0)]
    [InlineData(1920, 1080, 950, -100, 772, -100)]
    [InlineData(1920, 1080, -3000, 4000, -556, 220)]
    [InlineData(1920, 1080, 0, -540, 0, -540)]
    [InlineData(500, 1080, 200, 0, -250 + 404, 0)]
    public void SignsAreHeldInsideTheScreenAndOutOfTheBands(
        float width,
        float height,
        float x,
        float y,
        float keptX,
        float keptY
    )
    {
        var kept = PanelExtensions.KeptClear(new Vector3(x, y, 100), Reach, Clearance, new Vector2(width, height));

        Assert.Equal(new Vector3(keptX, keptY, 100), kept);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 65)]
    [InlineData(false, 65)]
    [InlineData(false, 20)]
    [InlineData(true, 400)]
    public void ASignHeldFromItsStadiumSettlesFullyShownOrGone(bool shown, float held)
    {
        var (wanted, alpha) = (shown, shown ? 1f : 0f);
        for (var frame = 0; frame < 30; frame++)
            (wanted, alpha) = ZoneIconUI.EdgeFade(wanted, alpha, held, 1 / 60f);

        // Near its stadium it shows, far away it goes, and in between it keeps what it did, never half faded.
        var expected = held < 50 || (shown && held < 80) ? 1f : 0f;
        Assert.Equal((expected == 1, expected), (wanted, alpha));
    }

    // The Shop button of the HUD's left column, 124 by 132, its left edge 40 from a 1920 by 1080 screen's.
    private static readonly Rect Shop = new(-920, 218, 124, 132);

    [Theory]
    [InlineData(-300, 200, false)] // far to the right of the button
    [InlineData(-500, 400, false)] // the roundel stops 68 short of it
    [InlineData(-560, 300, true)] // the roundel 8 off its right edge
    [InlineData(-700, 260, true)] // over it
    [InlineData(-700, 50, true)] // its pill 8 below it
    [InlineData(-700, -60, false)] // well below it
    public void ASignGivesWayBeforeItTouchesAControl(float x, float y, bool givesWay)
    {
        var crowding = ZoneIconUI.Crowding(new Vector3(x, y, 0), Reach, [Shop]);

        // As far from the control as it could be held from its stadium: shown under 50, gone from 80.
        Assert.Equal(givesWay, crowding >= 80);
        Assert.True(givesWay || crowding <= 50, $"{crowding} leaves a sign that was gone still away");
    }

    // A coin bubble, 128 wide and 150 high above its point.
    private static readonly Edges Bubble = new(64, 150, 64, 0);

    [Theory]
    [InlineData(-700, 200, -642, 200)] // beside the button: out to the right, the shorter way
    [InlineData(-858, 360, -858, 440)] // over its top edge: out above it
    [InlineData(-300, 200, -300, 200)] // already clear: where it was
    public void ABubbleStepsOutOfTheRoomRoundAControl(float x, float y, float clearX, float clearY)
    {
        var clear = ZoneIconUI.PushedClear(new Vector3(x, y, 7), Bubble, [Shop]);

        Assert.Equal(new Vector3(clearX, clearY, 7), clear);
        Assert.Equal(0, ZoneIconUI.Crowding(clear, Bubble, [Shop]));
    }
}
