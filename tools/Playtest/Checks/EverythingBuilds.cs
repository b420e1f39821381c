/*
 * Tries each scene and asset address in turn and turns an exception into a problem line, so that
 * one broken address does not hide the others.
 */
namespace Korvane.Playtest;

/// <summary>Every scene, template and other asset can be made.</summary>
internal sealed class EverythingBuilds : IContentCheck
{
    /// <summary>
    /// Both address lists are copied before the first build. An asset that is no template is only
    /// loaded.
    /// </summary>
    public IEnumerable<string> FindProblems() =>
        Scenes
            .Addresses.ToArray()
            .Select(address => Attempt(address, () => Scenes.Build(address)))
            .Concat(
                Assets
                    .Addresses.ToArray()
                    .Select(address => Attempt(address, () => (Assets.Load<object>(address) as Template)?.Build()))
            )
            .OfType<string>();

    private static string? Attempt(string address, Action build)
    {
        try
        {
            build();
            return null;
        }
        catch (Exception failure)
        {
            return $"\"{address}\" cannot be built: {failure}";
        }
    }
}
