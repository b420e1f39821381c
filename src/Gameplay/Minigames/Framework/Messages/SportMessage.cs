using System.Diagnostics.CodeAnalysis;

namespace Korvane.Game.Minigames;

/// <summary>
/// A message between the pieces of one sport (its handler, states, HUD and athletes) that carries nothing. It goes
/// through the relay, and so keeps the relay's order of delivery.
/// </summary>
public readonly record struct SportSignal<TEnum>(TEnum Id)
    where TEnum : struct, Enum
{
    public void Send() => MessageRelay.Dispatch(Id);

    public bool Is(Enum message) => message is TEnum id && EqualityComparer<TEnum>.Default.Equals(id, Id);
}

/// <summary>
/// A message between the pieces of one sport that carries one payload of one type, checked where it is sent and where
/// it is heard. It goes through the relay, and so keeps the relay's order of delivery.
/// </summary>
public readonly record struct SportMessage<TEnum, TPayload>(TEnum Id)
    where TEnum : struct, Enum
{
    public void Send(TPayload payload) => MessageRelay.Dispatch(Id, payload);

    /// <summary>Whether the message heard is this one, and its payload. A payload of another shape is a fault.</summary>
    public bool Is(Enum message, object[] data, [MaybeNullWhen(false)] out TPayload payload)
    {
        payload = default;
        if (message is not TEnum id || !EqualityComparer<TEnum>.Default.Equals(id, Id))
            return false;
        if (data is not [TPayload carried])
            throw new InvalidCastException($"{Id} carries a {typeof(TPayload).Name}, not [{string.Join(", ", data)}].");
        payload = carried;
        return true;
    }
}
