using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Golf;

/// <summary>
/// Shows the putt: press by the ball, pull back away from the hole while the band grows, let go, and the ball rolls
/// up to the flag and drops; then a pull let go back by the ball, which is called off.
/// </summary>
internal static class GolfVideo
{
    private const float Seconds = 10;

    // High enough that the hand's whole pull back stays clear of the caption along the bottom of the picture.
    private static readonly Vector2 Ball = new(0, -30);
    private static readonly Vector2 Cup = new(0, 190);

    public static void Register() => TutorialVideo.Register(SportType.Golf, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Landscape(Color.Hex("#7CC950"), horizon: 240);
        video.Add(Ui.Shape(Shapes.Circle, Palette.Ink).Size(46, 22), Cup.X, Cup.Y);
        video.Add(Ui.Shape(null, Palette.White).Size(6, 110), Cup.X, Cup.Y + 55);
        video.Add(Ui.Shape(null, Color.Hex("#7AC143")).Size(60, 40), Cup.X + 30, Cup.Y + 90);

        // The band from the ball back to the hand, and the arrows ahead of the ball.
        var band = video.Add(Ui.Shape(Shapes.Pill, Theme.Green).Size(26, 10), Ball.X, Ball.Y).During(0.8f, 3.2f);
        band.During(6, 7.6f);
        var arrows = new List<SceneObject>();
        for (var i = 0; i < 4; i++)
            arrows.Add(
                video
                    .Add(Ui.Shape(Shapes.Triangle, Color.White).Size(30, 22), Ball.X, Ball.Y + 45 + 34 * i)
                    .During(0.8f, 3.2f)
                    .Piece
            );
        video
            .Add(Ui.Shape(Shapes.Circle, Palette.White).Size(34), Ball.X, Ball.Y)
            .Move(3.3f, 5.2f, Cup.X, Cup.Y, Ease.OutCubic)
            .Move(5.2f, 5.4f, Cup.X, Cup.Y - 6, Ease.InSine)
            .Move(5.4f, 5.5f, Ball.X, Ball.Y, Ease.Linear);
        video.Each(time =>
        {
            var pull = time switch
            {
                < 0.8f => 0f,
                < 2.6f => Maths.InverseLerp(0.8f, 2.6f, time) * 130,
                < 3.3f => 130f,
                < 6 => 0,
                < 7.6f => Maths.InverseLerp(6, 7.6f, time) * 60 * (1 - Maths.InverseLerp(7, 7.6f, time)),
                _ => 0,
            };
            var rect = (RectTransform)band.Piece.Transform;
            rect.Size = new(26, 10 + pull);
            rect.AnchoredPosition = new(Ball.X, Ball.Y - pull / 2);
            band.Piece.Get<Image>()!.Color = pull > 100 ? Theme.Gold : Theme.Green;
            foreach (var (i, arrow) in arrows.Index())
                arrow.Get<Image>()!.Color = Color.White.WithAlpha(pull / 130 > i / 4f ? 1 : 0.2f);
        });
        var hand = video.Pointer;
        hand.Move(0.3f, 0.8f, Ball.X + 20, Ball.Y - 10);
        hand.Drag(0.8f, 2.6f, Ball.X + 20, Ball.Y - 140).Hold(2.6f, 3.3f);
        hand.Move(3.3f, 5.6f, Ball.X + 20, Ball.Y - 10);
        hand.Drag(6, 7, Ball.X + 20, Ball.Y - 70);
        hand.Drag(7, 7.6f, Ball.X + 20, Ball.Y - 10);
        hand.Move(7.7f, Seconds, 260, -120);
        video.Say(0, 5.6f, LocID.Minigames__Golf_Instruction_1);
        video.Say(5.6f, Seconds, LocID.Minigames__Golf_Instruction_2);
    }
}
