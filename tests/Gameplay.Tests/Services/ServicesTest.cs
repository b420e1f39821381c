using Korvane.Content;

namespace Korvane.Tests.AppServices;

/// <summary>Starts single services on the game's real tables and saves, and records what they announce.</summary>
public abstract class ServicesTest : OnlineTest, IMessageObserver
{
    private readonly List<IService> started = [];

    protected ServicesTest()
    {
        GameContent.Register();
        LoadSaves();
    }

    protected List<(Enum Message, object[] Data)> Heard { get; } = [];

    public void HandleMessage(Enum message, object[] data) => Heard.Add((message, data));

    public override void Dispose()
    {
        ServiceHub.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Listen<T>() => MessageRelay.Register(this, typeof(T));

    protected T Start<T>(params object[] dependencies)
        where T : IService, new()
    {
        var service = new T();
        Run(service.Initialize(dependencies));
        Step(2);
        started.Add(service);
        return service;
    }

    /// <summary>Creates a service that others reach through the hub.</summary>
    protected static T StartInHub<T>(params object[] dependencies)
        where T : class, IService, new()
    {
        var creation = Run(ServiceHub.CreateService<T>(dependencies));
        StepUntil(() => creation.IsDone);
        return ServiceHub.GetService<T>();
    }

    /// <summary>Disposes the services and reads every save back from its file.</summary>
    protected void Reload()
    {
        started.ForEach(service => service.Dispose());
        started.Clear();
        SaveSystem.DisableSave();
        SaveSystem.Reset();
        LoadSaves();
    }

    protected static T AddData<T>(T data)
        where T : ManagedSubData
    {
        ManagedDataHandler.DataResources!.Add(data);
        return data;
    }
}
