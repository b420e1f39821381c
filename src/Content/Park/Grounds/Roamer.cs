namespace Korvane.Content.Park.Grounds;

/// <summary>Goes round and round a loop at some metres a second, facing the way it travels.</summary>
internal sealed class Roamer(Spline loop, float speed, float start) : Component
{
    private float fraction = start;

    protected override void OnEnable() => Place();

    protected override void OnUpdate()
    {
        if (!Object.InSight)
            return;
        fraction = Maths.Repeat(fraction + speed * Frame.DeltaTime / loop.Length, 1);
        Place();
    }

    private void Place()
    {
        var point = loop.Evaluate(fraction);
        Transform.LocalPosition = point.Position;
        Transform.LocalRotation = Quaternion.LookRotation(point.Tangent);
    }
}
