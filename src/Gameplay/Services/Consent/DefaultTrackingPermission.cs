/*
 * Reports the permission as settled from the start; the request only logs a line and yields once.
 */
namespace Korvane.Core.Consent;

/// <summary>For platforms that have no tracking request.</summary>
public sealed class DefaultTrackingPermission : TrackingPermission
{
    public override bool PermissionsSet => true;

    public override IEnumerator RequestPermissions()
    {
        this.Log("No AppTransparencyTracking request required. Not on iOS device.");
        yield return null;
    }
}
