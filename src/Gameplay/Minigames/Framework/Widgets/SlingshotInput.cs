namespace Korvane.Game.Minigames;

/// <summary>
/// A pull-back shot fed from a sport HUD's <see cref="PullBackGesture"/>: a press where the sport allows it starts a
/// pull, which ends as a shot when it is let go and as none when input stops under it. It listens to whether inputs are
/// allowed; the sport measures the pull, in the world or on the screen, and says what its shot is.
/// </summary>
public abstract class SlingshotInput<TResult> : Component, IMessageObserver
{
    public const int INVALID_TOUCH_ID = -1;

    /// <summary>The longest pull, in the sport's units.</summary>
    public float maximumPullDistance;

    /// <summary>How far a held key or button pulls in a second, in the sport's units.</summary>
    public float heldPullSpeed;

    /// <summary>Where a press must begin.</summary>
    public RectTransform? tapZone;

    protected bool isShotInit;
    protected bool inputsAllowed;
    protected int currentFingerId = INVALID_TOUCH_ID;
    protected PullBackGesture? gesture;

    protected SlingshotInput(float maximumPullDistance, float heldPullSpeed) =>
        (this.maximumPullDistance, this.heldPullSpeed) = (maximumPullDistance, heldPullSpeed);

    public event Action<TResult>? OnInputReleased;

    public bool IsPulling => isShotInit;

    /// <summary>Feeds it from the HUD's gesture.</summary>
    public void Attach(PullBackGesture pull)
    {
        gesture = pull;
        pull.MinStrength = 0;
        Configure(pull);
        pull.Where = screen => inputsAllowed && MayPress(ToInterface(screen));
        pull.Began += press =>
        {
            if (!PressBegan(press, pull))
                pull.Cancel();
        };
        pull.Ended += (_, interrupted) =>
        {
            if (interrupted)
                CancelShot();
            else
                PressEnded();
        };
    }

    public void HandleMessage(Enum message, object[] data)
    {
        if (MinigameMessages.AllowInputs.Is(message, data, out var allowed))
            inputsAllowed = allowed;
    }

    /// <summary>Ends a pull under way as no shot at all.</summary>
    public abstract void CancelShot();

    /// <summary>Sets the gesture up as the sport pulls, once it is attached.</summary>
    protected virtual void Configure(PullBackGesture pull) { }

    /// <summary>Whether a press at a point, in interface units, may start a pull, inputs being allowed.</summary>
    protected abstract bool MayPress(Vector2 point);

    /// <summary>The gesture's press has begun: whether it starts a pull, else the gesture lets it go.</summary>
    protected abstract bool PressBegan(GesturePress press, PullBackGesture pull);

    /// <summary>The gesture's press has been let go.</summary>
    protected abstract void PressEnded();

    /// <summary>The pull is over, shot or not.</summary>
    protected void StopPull()
    {
        isShotInit = false;
        currentFingerId = INVALID_TOUCH_ID;
    }

    protected void Release(TResult result) => OnInputReleased.SafeInvoke(result);

    protected override void OnCreate() => MessageRelay.Register(this, typeof(MinigameInteractionEvents));

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    protected static Vector2 ToInterface(Vector2 screen) => UICamera.ScreenToUICameraScreenPoint(new(screen, 0)).XY;
}
