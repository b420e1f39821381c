namespace Korvane.Core.Consent;

/// <summary>Lets the platform ask for tracking permission before analytics start.</summary>
public static class UserConsent
{
    private static TrackingPermission? trackingPermission;

    public static void Initialize()
    {
        trackingPermission = new DefaultTrackingPermission();
        CoroutineRunner.RunCoroutine(trackingPermission.RequestPermissions());
    }
}
