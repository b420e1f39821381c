namespace Korvane.Tutorial.Events;

/// <summary>What a tutorial asks of the rest of the game. Most carry one text as payload.</summary>
public enum TutorialRequest
{
    None,
    EnableInputs,
    DisableInputs,
    EnableCameraMovement,
    DisableCameraMovement,
    EnableWorldInputs,
    DisableWorldInputs,
    GiveReward,
    CenterCameraOnObject,
    RunPlayable,
    PauseElement,
    UnpauseElement,
    PlayAnimation,
    LockCoinCollect,
    ForceZoneIcons,
    PauseCoinGeneration,
    ImmediateSave,
    ForceProtipsFirstOption,
    ClickButton,
    TurnOffShopConfirmation,
    EnableShopScroll,
    DisableShopScroll,
    EnableGraphicRaycastTarget,
    GiveRewardSubData,
}
