namespace Korvane.Tutorial;

/// <summary>What a step asks of the rest of the game once it has begun.</summary>
public sealed class TutorialRequestsHandler : JsonDataClass
{
    public Request[] tutorialRequests = [];

    public bool HasRequest => tutorialRequests.Length > 0;

    public void Dispatch()
    {
        if (!HasRequest)
            return;
        foreach (var request in tutorialRequests.Where(request => request.IsSetup))
            MessageRelay.Dispatch(request.tutorialRequestId, request.requestData);
    }

    /// <summary>A request and the text that goes with it.</summary>
    public sealed class Request : JsonDataClass
    {
        public TutorialRequest tutorialRequestId;
        public string requestData = "";

        public bool IsSetup => tutorialRequestId != TutorialRequest.None;
    }
}
