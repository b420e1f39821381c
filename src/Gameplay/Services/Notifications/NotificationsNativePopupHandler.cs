using Korvane.Core.Prompts;

namespace Korvane.Core.Notification;

/// <summary>A platform dialog of its own before the permission request; no platform of this game has one.</summary>
public abstract class NotificationsNativePopupHandler : NativePopupHandler;
