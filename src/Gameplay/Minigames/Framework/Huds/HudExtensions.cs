using System.Diagnostics.CodeAnalysis;

namespace Korvane.Game.Minigames;

/// <summary>Small moves that the HUDs and panels share.</summary>
public static class HudExtensions
{
    /// <summary>Replaces any running fade, which then never calls back. A fade of no length ends within the call.</summary>
    public static void FadeTo(this CanvasGroup group, float alpha, float seconds, Action? completed = null)
    {
        group.KillTweens();
        if (seconds > 0)
        {
            group.TweenAlpha(alpha, seconds).OnComplete(completed);
            return;
        }

        group.Alpha = alpha;
        completed.SafeInvoke();
    }

    /// <summary>Switches a tap-to-continue prompt on or off.</summary>
    public static void ShowPrompt(this Animator prompt, bool shown)
    {
        prompt.Object.SetActive(shown);
        if (shown)
            prompt.SetTrigger(Constants.IN);
    }

    public static void ShowFlag(this Image image, CountryCode country) =>
        image.Sprite = Services.SpriteLoaderService.GetCountryFlagSprite(country);

    /// <summary>Hides the image for no medal.</summary>
    public static void ShowMedal(this Image image, Medals medal)
    {
        image.Object.SetActive(medal != Medals.None);
        image.Sprite = medal == Medals.None ? null : Services.SpriteLoaderService.GetMedalSprite(medal);
    }

    /// <summary>Writes a number without allocating, for labels that change every frame.</summary>
    public static void SetNumber(this Label label, float value, string format, IFormatProvider? culture = null)
    {
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out var length, format, culture ?? Localization.NumberFormat);
        label.SetText(text[..length]);
    }

    public static void DestroyChildren(this Transform parent)
    {
        foreach (var child in parent.Children.ToArray())
            child.Object.DestroyNow();
    }

    /// <summary>Takes the record that a HUD or panel was handed, or logs that it is of the wrong type.</summary>
    public static bool Accepts<T>(this Component receiver, object? data, [MaybeNullWhen(false)] out T record)
    {
        if (data is not T)
            receiver.LogError("Received wrong data of type {0}, should be {1}", data?.GetType(), typeof(T));
        record = data is T typed ? typed : default;
        return data is T;
    }
}
