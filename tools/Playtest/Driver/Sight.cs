using Korvane.Engine.UI;

namespace Korvane.Playtest;

/// <summary>What the player can see on the screen.</summary>
public static class Sight
{
    private static readonly string[] missingTextMarkers = ["[NO ID!]", "[LOC INVALID!]"];

    extension(Player player)
    {
        /// <summary>Whether a visible label holds the text, in any case.</summary>
        public bool Sees(string text) =>
            UIQuery.VisibleLabels().Exists(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase));

        /// <summary>Waits until such a component is active, and gives it.</summary>
        public T WaitFor<T>(float seconds = 30)
            where T : class
        {
            T? found = null;
            player.WaitUntil(() => (found = Scenes.Find<T>()) is not null, seconds, $"a {typeof(T).Name}");
            return found!;
        }

        public void WaitUntilGone<T>(float seconds = 30)
            where T : class => player.WaitUntil(() => Scenes.Find<T>() is null, seconds, $"the {typeof(T).Name} to go");
    }

    /// <summary>A point at which a click reaches the object; null while it is hidden, covered or switched off.</summary>
    public static Vector2? Reach(SceneObject target) =>
        target is { ActiveInHierarchy: true, Transform: RectTransform rect }
        && target.Get<Control>() is not { IsInteractable: false }
            ? UIQuery.ReachablePoint(rect)
            : null;

    /// <summary>
    /// The active interface objects of that name; "Popup/Close" is a "Close" anywhere below a "Popup". Looked for afresh
    /// at each reading, in the order of a walk of the scenes, each parent before its children. A player asks in every
    /// frame until the object is within reach, so the walk fills lists rather than chaining an enumerator to every
    /// object: the chains took some 380 KB of the game's heap for one click on a tab of the shop, more than the
    /// stretch's frames took, and brought the collector into it.
    /// </summary>
    public static IEnumerable<SceneObject> Named(string path)
    {
        List<SceneObject> found = [.. Scenes.Loaded.SelectMany(scene => scene.Roots)];
        List<SceneObject> below = [];
        HashSet<SceneObject> seen = [];
        foreach (var name in path.Split('/'))
        {
            foreach (var root in found)
                Collect(root, name, below, seen);
            (found, below) = (below, found);
            below.Clear();
            seen.Clear();
        }
        foreach (var each in found)
            yield return each;
    }

    /// <summary>The controls whose visible label reads just this, in any case.</summary>
    public static IEnumerable<SceneObject> Labelled(string text) =>
        UIQuery
            .VisibleLabels()
            .Where(label => label.PlainText.Equals(text, StringComparison.OrdinalIgnoreCase))
            .Select(label => (label.GetInParent<IClickHandler>() as Component)?.Object)
            .OfType<SceneObject>();

    internal static List<string> MissingTexts() =>
        [
            .. UIQuery
                .VisibleLabels()
                .Where(label => missingTextMarkers.Any(label.PlainText.Contains))
                .Select(label => $"A text is missing in {label.Object}"),
        ];

    internal static List<string> SpillingTexts() =>
        [
            .. UIQuery
                .VisibleLabels()
                .Where(label => label.Overflows)
                .Select(label => $"\"{label.PlainText}\" does not fit {label.Object}"),
        ];

    /// <summary>The look's smallest text, in design units; a label that has to shrink below it is too long for its room.</summary>
    public const float SmallestText = 24;

    internal static List<string> SmallTexts() =>
        [
            .. UIQuery
                .VisibleLabels()
                .Where(label =>
                    label.PlainText.Trim().Length > 0
                    && label.GetInParent<Canvas>() is { InWorld: false }
                    && !IsBeingScaled(label)
                    // Only rounding is forgiven: a label shrunk to 23.5 is under the look's least all the same.
                    && ShownSize(label) < SmallestText - 0.05f
                )
                .Select(label => $"\"{label.PlainText}\" shows at {ShownSize(label):0} units in {label.Object}"),
        ];

    /// <summary>
    /// Whether a panel that holds the label is caught part-way through an animation of its size, as a prize that pops in
    /// or flies off to its counter: its letters are judged at rest, not at whatever moment of the motion a photograph
    /// falls on. A scale that stands, with no animator moving it through a clip, is judged as it is.
    /// </summary>
    private static bool IsBeingScaled(Label label)
    {
        for (var parent = label.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (
                MathF.Abs(parent.LocalScale.Y - 1) > 0.01f
                && parent.Object.GetInParent<Animator>() is { } animator
                && (
                    animator.NextState().Name is not null
                    || animator.CurrentState() is { Loops: false, NormalizedTime: < 1 }
                )
            )
                return true;
        }
        return false;
    }

    /// <summary>The size that a label's letters show at, in design units, after shrinking and after its parents' scales.</summary>
    private static float ShownSize(Label label) => label.ShownFontSize * label.Transform.WorldScale.Y / UISpace.Scale;

    internal static string DescribeScreen() =>
        $"""
            Scenes: {string.Join(", ", Scenes.Loaded)}
            Views: {string.Join(
                ", ",
                Scenes.FindAll<Component>().Select(each => each.GetType().Name).Where(name =>
                    name.EndsWith("View", StringComparison.Ordinal)
                ).Distinct()
            )}
            Texts: {string.Join(" | ", UIQuery.VisibleLabels().Select(label => label.PlainText))}
            """;

    /// <summary>Adds the root and every object below it, within its active branches, that has the name and is new.</summary>
    private static void Collect(SceneObject root, string name, List<SceneObject> into, HashSet<SceneObject> seen)
    {
        if (!root.ActiveSelf)
            return;
        if (root.Name == name && seen.Add(root))
            into.Add(root);
        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i].Object, name, into, seen);
    }
}
