/*
 * Runs one routine from the first frame on: it waits flashDelay, lowers the image's alpha in a
 * straight line to 0, and repeats.
 */
namespace Korvane.VFX.CameraFlashes;

/// <summary>Flashes the image beside it and lets it fade, over and over.</summary>
public sealed class Flash : Component
{
    public float flashTimelength = 0.2f;
    public float flashDelay = 1;

    protected override void OnFirstFrame() => StartRoutine(Flashing(Object.Require<Image>()));

    private IEnumerator Flashing(Image flashImage)
    {
        yield return Wait.Seconds(flashDelay);
        // A length of 0 or less ends the routine after the first delay.
        while (flashTimelength > 0)
        {
            for (var time = 0f; time < flashTimelength; )
            {
                // The cap makes the last step reach an alpha of exactly 0: with the length 0.2,
                // 0.19 plus a frame of 0.02 gives 0.2.
                time = MathF.Min(time + Frame.DeltaTime, flashTimelength);
                flashImage.Color = flashImage.Color.WithAlpha(1 - time / flashTimelength);
                yield return null;
            }
            yield return Wait.Seconds(flashDelay);
        }
    }
}
