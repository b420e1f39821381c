namespace Korvane.Core.Server;

/// <summary>One whole login with the game's interface around it, retries included.</summary>
public interface IServerLoginBehaviour
{
    float WaitTimeBeforeRetryConnection { get; set; }

    IEnumerator DoLoginBehaviour(bool isRelog);
}
