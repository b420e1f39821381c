/*
 * Lets TimeManager tick a countdown and tell it when it is registered or unregistered.
 */
namespace Korvane.Core.Time;

/// <summary>What the <see cref="TimeManager"/> ticks.</summary>
public interface ITimer
{
    bool IsRegistered { get; }
    bool ShouldUpdateIfAppResume { get; }
    void Tick(float deltaTime);
    void SetRegistered();
    void SetUnregistered();
}
