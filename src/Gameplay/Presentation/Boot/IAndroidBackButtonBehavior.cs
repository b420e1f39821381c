namespace Korvane.Plugins.BackKey;

/// <summary>What the game does when the back key is pressed.</summary>
public interface IAndroidBackButtonBehavior
{
    void OnAndroidBackButtonPressed();
}
