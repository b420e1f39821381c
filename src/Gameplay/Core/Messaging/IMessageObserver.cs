namespace Korvane.Core.Messaging;

/// <summary>Receives every value of the message enumerations it registered for.</summary>
public interface IMessageObserver
{
    void HandleMessage(Enum message, object[] data);
}
