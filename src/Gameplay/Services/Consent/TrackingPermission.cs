namespace Korvane.Core.Consent;

/// <summary>A platform's way of asking for permission to track.</summary>
public abstract class TrackingPermission
{
    public abstract bool PermissionsSet { get; }

    public abstract IEnumerator RequestPermissions();
}
