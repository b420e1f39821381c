namespace Korvane;

/// <summary>A piece of long-lived game logic, created once per start-up pass and kept in the service hub.</summary>
public interface IService : IDisposable
{
    /// <summary>Runs to its end before the service can be looked up, even by itself.</summary>
    IEnumerator Initialize(object[] dependencies);
}
