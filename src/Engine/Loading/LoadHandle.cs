namespace Korvane.Engine;

/// <summary>A load that answers on a later frame, whether it works or not. A routine can yield it.</summary>
public abstract class LoadHandle(string address) : Wait
{
    public string Address { get; } = address;
    public bool IsDone { get; private protected set; }
    public bool Succeeded => IsDone && Failure is null;
    public Exception? Failure { get; private protected set; }

    public override bool KeepWaiting => !IsDone;

    /// <summary>Lets go of the result. A load in flight still completes.</summary>
    public abstract void Release();
}

/// <inheritdoc/>
public sealed class LoadHandle<T> : LoadHandle
    where T : class
{
    private Action<LoadHandle<T>>? completed;
    private Action? release;

    internal LoadHandle(string address, Func<T> load, Action? release = null)
        : base(address)
    {
        this.release = release;
        GameLoop.Post(() => Complete(load));
    }

    /// <summary>A listener added after the load is done is called on the next frame.</summary>
    public event Action<LoadHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                GameLoop.Post(() => value(this));
            else
                completed += value;
        }
        remove => completed -= value;
    }

    /// <summary>Null until the load has succeeded.</summary>
    public T? Result { get; private set; }

    public override void Release()
    {
        release?.Invoke();
        release = null;
    }

    private void Complete(Func<T> load)
    {
        try
        {
            Result = load();
        }
        catch (Exception exception)
        {
            Failure = exception;
            EngineLog.Exception(exception, Address);
        }

        IsDone = true;
        completed.InvokeEach(this);
        completed = null;
    }
}
