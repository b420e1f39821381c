namespace Korvane.Content.Park.Grounds;

/// <summary>Lets shadows reach as far as the camera sees from its height, so that they sharpen in a close-up.</summary>
internal sealed class ShadowReach(SceneLighting light) : Component
{
    /// <summary>The reach moves in steps, since each change redraws the cached shadows.</summary>
    private const float Step = 40;
    private const float ReachPerHeight = 2.7f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var reach = Math.Clamp(MathF.Ceiling(camera.Transform.Position.Y * ReachPerHeight / Step) * Step, 160, 240);
        if (reach != light.Lighting.ShadowDistance)
            light.Lighting = light.Lighting with { ShadowDistance = reach };
    }
}
