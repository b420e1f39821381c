using Korvane.Game.PathToGlory;

namespace Korvane.Playtest;

/// <summary>Going through the tabs of the Path to Glory.</summary>
public static class GlorySteps
{
    extension(Player player)
    {
        /// <summary>Clicks a tab and waits until its content has loaded and faded in, then shoots it.</summary>
        public T OpenGloryTab<T>(PathToGloryView view, string tab, bool shoot = true)
            where T : Component
        {
            player.Click(tab);
            var content = player.WaitUntilLoaded<T>(view);
            player.WaitSeconds(0.6f);
            if (shoot)
                player.Shot(tab);
            return content;
        }

        public T WaitUntilLoaded<T>(PathToGloryView view)
            where T : Component
        {
            player.WaitUntil(
                () =>
                    view.CurrentContent?.Get<T>() is not null
                    && !ViewManager.Instance.IsViewActive(View.TransitionView),
                what: $"the {typeof(T).Name} of the Path to Glory to load"
            );
            return view.CurrentContent!.Require<T>();
        }
    }
}
