using Korvane.Content.Kit.Videos;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>
/// Shows the throw: press on the ball, pull back until the arc turns green, let go, and the ball drops through the
/// hoop; then a pull too short, whose arc stays white, and a ball that falls short.
/// </summary>
internal static class BasketballVideo
{
    private const float Seconds = 10;
    private static readonly Vector2 Ball = new(0, -150);
    private static readonly Vector2 Hoop = new(0, 190);

    public static void Register() => TutorialVideo.Register(SportType.BasketballFreeThrow, Seconds, Author);

    private static void Author(TutorialVideo video)
    {
        video.Landscape(Color.Hex("#D9A566"), horizon: 40);
        video.Add(Ui.Shape(null, Color.White.WithAlpha(0.85f)).Size(300, 190), Hoop.X, Hoop.Y + 70);
        video.Add(Ui.Shape(Shapes.Ring(0.12f), Color.Hex("#F26B1D")).Size(130, 40), Hoop.X, Hoop.Y);

        // The arc: dots from the ball up to where the throw would end, white until the pull is right.
        var dots = new List<(SceneObject Dot, float Share)>();
        for (var i = 1; i <= 8; i++)
        {
            var share = i / 8f;
            var dot = video.Add(Ui.Shape(Shapes.Circle, Color.White).Size(18), 0, 0).During(0.8f, 3.2f);
            dot.During(6, 7.6f);
            dots.Add((dot.Piece, share));
        }
        video
            .Add(Ui.Shape(Shapes.Circle, BasketballBall.Orange).Size(96), Ball.X, Ball.Y)
            .Move(3.3f, 4.3f, Hoop.X, Hoop.Y + 40, Ease.OutSine)
            .Move(4.3f, 4.9f, Hoop.X, Hoop.Y - 80, Ease.InSine)
            .Move(4.9f, 5.2f, Ball.X, Ball.Y, Ease.Linear)
            .Move(7.7f, 8.5f, Hoop.X, Hoop.Y - 60, Ease.OutSine)
            .Move(8.5f, 9.2f, Hoop.X + 40, -220, Ease.InSine);
        video.Each(time =>
        {
            var (pull, good) = time switch
            {
                < 0.8f => (0f, false),
                < 2.6f => (Maths.InverseLerp(0.8f, 2.6f, time) * 140, time > 2.1f),
                < 3.3f => (140f, true),
                < 6 => (0, false),
                < 7.6f => (Maths.InverseLerp(6, 7.6f, time) * 60, false),
                _ => (0, false),
            };
            var reach = good ? 1 : 0.35f + pull / 400;
            foreach (var (dot, share) in dots)
            {
                var x = 0f;
                var y = Ball.Y + (Hoop.Y - Ball.Y) * share * reach + MathF.Sin(share * MathF.PI) * 60 * reach;
                ((RectTransform)dot.Transform).AnchoredPosition = new(x, y);
                dot.Get<Image>()!.Color = good ? Theme.Green : Color.White;
            }
        });
        var hand = video.Pointer;
        // The press lands on the ball itself and pulls straight back from it, as the throw is made.
        hand.Move(0, 0, Ball.X, Ball.Y);
        hand.Drag(0.8f, 2.6f, Ball.X, Ball.Y - 140).Hold(2.6f, 3.3f);
        hand.Move(3.3f, 5.6f, Ball.X, Ball.Y);
        hand.Drag(6, 7.6f, Ball.X, Ball.Y - 60);
        hand.Move(7.7f, Seconds, 260, -120);
        video.Say(0, 3.3f, LocID.Minigames__BasketBall_FTUE_T00);
        video.Say(3.3f, 6, LocID.Minigames__BasketBall_FTUE_T01);
        video.Say(6, Seconds, LocID.Minigames__BasketBall_FTUE_T02);
    }
}
