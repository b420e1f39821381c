/*
 * Exercises the view manager on a small set of registered views: which view ends up open, in what
 * order the steps of a change run, and how the dialog greyout behaves. The constructor registers a
 * template per view, builds a canvas and creates the manager that the tests reach through the
 * views field. Opened views are Probe components, which write their steps to one shared log and
 * can hold back the end of their exit until FinishLeaving is called. A typical test opens a view
 * with Open, makes a request, releases the exit and compares the log or the manager's answers.
 */
using Korvane.Content.Presentation;
using Pewtrel.ViewManager.Code.AssetPathAttribute;
using Pewtrel.ViewManager.Code.ViewLoaders;
using Logging = Pewtrel.ViewManager.Code.Utils.Logging;
using ManagerRects = Pewtrel.ViewManager.Code.Utils.RectTransformExtensions;

namespace Korvane.Tests.Presentation;

public sealed class ViewManagerTests : EngineTest
{
    /// <summary>
    /// Ids are hashes of the names given to Describe in the constructor, so a name changed in one
    /// place must change in the other. A, B, C and Large share layer 0 and therefore compete for
    /// it, while Top and Kept use layer 1.
    /// </summary>
    private static readonly int A = TextHash.Of("A");
    private static readonly int B = TextHash.Of("B");
    private static readonly int C = TextHash.Of("C");
    private static readonly int Top = TextHash.Of("Top");
    private static readonly int Kept = TextHash.Of("Kept");
    private static readonly int Large = TextHash.Of("Large");
    private static readonly int Dialog = TextHash.Of("Dialog");
    private static readonly int OtherDialog = TextHash.Of("OtherDialog");

    /// <summary>
    /// One list is handed to all probes, so entries of different views keep their relative order,
    /// such as "A destroy" before "B initialize".
    /// </summary>
    private readonly List<string> log = [];
    private readonly ViewManager views;

    public ViewManagerTests()
    {
        ViewInfo[] records =
        [
            Describe("A", 0),
            Describe("B", 0),
            Describe("C", 0),
            Describe("Top", 1),
            Describe("Kept", 1) with
            {
                Persistent = true,
            },
            Describe("Large", 0) with
            {
                UnloadUnusedAssetsOnDestroy = true,
            },
            Describe("Dialog", -1) with
            {
                IsDialog = true,
            },
            Describe("OtherDialog", -1) with
            {
                IsDialog = true,
            },
            Describe("Broken", 0) with
            {
                ViewPath = "Nowhere/Broken.template",
            },
        ];
        var canvas = new SceneObject("Canvas", new RectTransform()).With(new Canvas(), out var main);
        canvas.Spawn();
        // A view's layer number is its place in this list: "Main" is layer 0 and the unnamed
        // record is layer 1. The layer naming test depends on the second record having no name.
        ViewManager.Instantiate(main, new ViewRegistrar([new("Main"), new()], records));
        views = ViewManager.Instance;
    }

    [Fact]
    public void EveryViewIdIsTheHashOfItsRegisteredName()
    {
        // Reads the public fields as constants, so a public field on View that is not a constant
        // makes this throw. Both sides are sorted because only the set of ids matters, not the
        // order of declaration.
        var ids = typeof(View).GetFields().Select(field => (int)field.GetRawConstantValue()!);
        Assert.Equal(ids.Order(), ViewTable.Registrar.ViewRecords.Select(view => view.ViewID).Order());
        // Pins one literal result, so a change to the hash function itself is noticed even when
        // table and constants still agree with each other.
        Assert.Equal(-404811719, TextHash.Of("MessagePopup"));
    }

    [Fact]
    public void LayersAreRegisteredInTheOrderOfTheirIds() =>
        Assert.All(
            typeof(Layer).GetFields(),
            field =>
                Assert.Equal(field.Name, ViewTable.Registrar.LayerRecords[(int)field.GetRawConstantValue()!].LayerName)
        );

    /// <summary>
    /// The slow occupant splits the change in two. AddView(B) starts A's exit and leaves neither
    /// view active; FinishLeaving then runs the rest, from A's destruction to B's opening, before
    /// it returns, which is why no Step is needed.
    /// </summary>
    [Fact]
    public void ANewViewOpensOnlyOnceItsLayersOccupantHasGone()
    {
        var occupant = Open(A, slow: true);
        views.onViewClosed += _ => log.Add("closed");
        views.onViewOpened += _ => log.Add("opened");
        // Drops the entries from opening A, so that the expected list starts at "A out".
        log.Clear();

        views.AddView(B, "hello");
        Assert.False(views.IsViewActive(A) || views.IsViewActive(B));
        occupant.FinishLeaving();

        Assert.Equal(["A out", "A destroy", "closed", "B data hello", "B initialize", "B in", "opened"], log);
        Assert.Equal(B, views.GetViewIdOnLayer(0));
    }

    /// <summary>
    /// Only one request waits per layer, and the earliest wins: B is kept and C is dropped, not
    /// queued behind it. C succeeds when asked for later because B leaves without delay. The
    /// removal callback must survive the requests made after it.
    /// </summary>
    [Fact]
    public void OfTwoViewsRequestedBehindALeavingOneTheFirstOpensAndTheSecondCanAskAgain()
    {
        var occupant = Open(A, slow: true);
        views.RemoveView(A, () => log.Add("callback"));
        views.AddView(B);
        views.AddView(C);
        occupant.FinishLeaving();
        Assert.Equal(B, views.GetViewIdOnLayer(0));
        Assert.Contains("callback", log);

        views.AddView(C);
        Assert.Equal(C, views.GetViewIdOnLayer(0));
    }

    [Fact]
    public void ReopeningALeavingViewReplacesItAndFreesTheViewThatWaited()
    {
        // Asking for A during its own exit creates a second instance at once and discards B's
        // wait. B, requested again, now waits for the second instance, so the end of the first
        // one's exit must not open it.
        var first = Open(A, slow: true);
        views.AddView(B);
        var second = Open(A, slow: true);
        Assert.NotSame(first, second);

        views.AddView(B);
        first.FinishLeaving();
        Assert.False(views.IsViewActive(B));
        second.FinishLeaving();
        Assert.True(views.IsViewActive(B));
    }

    [Fact]
    public void RemovingAllViewsDropsWaitingOnesAndSparesDialogs()
    {
        // B is waiting behind A while the dialog opens straight away, since dialogs do not wait
        // for a layer. If the removal forgot the waiting request, B would open when A finishes and
        // OpenViews would hold two entries.
        var occupant = Open(A, slow: true);
        views.AddView(B);
        views.AddView(Dialog);
        views.RemoveAllViews(forceRemove: true);
        occupant.FinishLeaving();

        Assert.Equal(Dialog, Assert.Single(views.OpenViews).ViewID);
        views.RemoveAllDialogs();
        Assert.Empty(views.OpenViews);
    }

    [Fact]
    public void AViewReopenedAsItClosesIsActive()
    {
        Open(A);
        // The handler asks for the same id while its closing is still being announced. The Step
        // afterwards gives late clean-up a frame to run, which would show if it took the new
        // instance with it.
        views.onViewClosed += id => views.AddView(id);
        views.RemoveView(A);
        Step();
        Assert.True(views.GetView<Probe>(A).IsAlive);
    }

    [Fact]
    public void APersistentViewKeepsItsInstanceUntilForced()
    {
        // An ordinary close only deactivates the view's object, and the next opening returns the
        // same instance. A forced removal destroys it even though it is already closed, so the
        // opening after that has to build another.
        var kept = Open(Kept);
        kept.Close();
        Step();
        Assert.False(kept.Object.ActiveSelf);
        Assert.Same(kept, Open(Kept));

        kept.Close();
        views.RemoveView(Kept, forceRemove: true);
        Step();
        Assert.False(kept.IsAlive);
        Assert.NotSame(kept, Open(Kept));
    }

    [Fact]
    public void ClosingALargeScreenDropsTheAssetsThatNothingHoldsAndKeepsTheHeldOnes()
    {
        // Counts how often each template is built. A count that rises on a later request means the
        // cached template had been dropped and had to be made again.
        var made = new Dictionary<string, int> { ["Badge"] = 0, ["Held"] = 0 };
        foreach (var name in made.Keys)
            Assets.Register(
                $"Tests/{name}",
                () =>
                {
                    made[name]++;
                    return new Template(() => new SceneObject(name, new RectTransform()));
                }
            );
        // Keeping this handle is what makes the asset held; "Badge" has no such handle and can be
        // unloaded.
        var held = Assets.LoadAsync<Template>("Tests/Held");
        void CloseWithABadge(int id)
        {
            Assets.InstantiateAsync("Tests/Badge", Open(id).Transform);
            Step();
            views.RemoveView(id);
            Step();
            // A second frame is needed before asking again, to leave time for the view's
            // destruction and for any unloading that follows it.
            Step();
            Assets.InstantiateAsync("Tests/Badge");
            Step();
        }

        // Closing A leaves the cache alone, so the second request reuses the template and the
        // count stays 1. Closing Large, whose record sets UnloadUnusedAssetsOnDestroy, forces a
        // rebuild and brings it to 2.
        CloseWithABadge(A);
        Assert.Equal(1, made["Badge"]);

        CloseWithABadge(Large);
        Assert.Equal(2, made["Badge"]);
        var again = Assets.LoadAsync<Template>("Tests/Held");
        Step();
        Assert.Same(held.Result, again.Result);
        Assert.Equal(1, made["Held"]);
    }

    [Fact]
    public void BackGoesDownTheLayersAndSkipsDialogs()
    {
        // Top declines the first Back, so it reaches A, which closes and makes the call return
        // true. On the second call Top declines again and nothing lies beneath it, so the result
        // is false; the open dialog is not consulted.
        Open(A);
        Open(Top).passesBack = true;
        Open(Dialog);

        Assert.True(views.Back());
        Assert.False(views.Back());
        Assert.Equal([false, true, true], new[] { A, Top, Dialog }.Select(views.IsViewActive));
    }

    [Fact]
    public void DataArrivesOnlyAsItsExactTypeAndNotThroughASecondOpening()
    {
        // The type argument decides delivery: a string sent as object does not reach a receiver of
        // string. The second AddView finds A already open and passes no data on, so only
        // UpdateData leaves an entry.
        views.AddView<object>(A, "as object");
        views.AddView(A, "again");
        views.UpdateData(A, "update");
        Assert.Equal(["A data update"], log.Where(line => line.Contains("data")));
    }

    [Fact]
    public void AMissingTemplateFailsTheOpeningAndLeavesTheLayerFree()
    {
        // A template named "Broken" is registered, but the record's path does not lead to it. The
        // failed opening must not occupy the layer, and -1 is the answer for an empty one.
        Assert.Throws<InvalidOperationException>(() => views.AddView(TextHash.Of("Broken")));
        Assert.Equal(-1, views.GetViewIdOnLayer(0));
    }

    [Fact]
    public void TheGreyoutStaysJustBelowTheTopDialogAndLeavesWithTheLast()
    {
        var lower = Open(Dialog);
        var upper = Open(OtherDialog);
        // This collection is read again after the dialogs close, so it has to reflect the parent's
        // current children. Later children are drawn on top, which is why the greyout's index
        // matters.
        var stack = lower.Transform.Parent!.Children;
        StepSeconds(0.3f);
        Assert.Equal(["Dialog", "GreyoutLayer", "OtherDialog"], stack.Select(child => child.Object.Name));
        var greyout = stack[1].Object.Require<Image>();
        Assert.Equal(0.5f, greyout.Alpha);

        upper.Close();
        Step();
        Assert.Equal(["GreyoutLayer", "Dialog"], stack.Select(child => child.Object.Name));
        lower.Close();
        StepSeconds(0.3f);
        Assert.False(greyout.Object.ActiveSelf);
    }

    [Fact]
    public void ALayerIsNamedByItsRecordOrElseByItsPlaceAndSortsByItsPlace()
    {
        // Layer objects sit under a child of the canvas called "Views". The record without a name
        // is called "Layer 1" after its index, and the index is also the sorting order.
        var layers = views.MainUICanvas.Transform.Children.Single(child => child.Object.Name == "Views").Children;
        Assert.Equal(
            [("Main", 0), ("Layer 1", 1)],
            layers.Select(layer => (layer.Object.Name, layer.Object.Require<Canvas>().SortingOrder))
        );
    }

    [Fact]
    public void TheManagersQueriesAnswerForLayersTypesAndTheCanvas()
    {
        Open(A);
        Open(Top);
        Assert.Equal(("A", "Top"), (views.GetViewNameOnLayer(0), views.GetViewNameOnLayer(1)));
        views.RemoveView(Top);
        Assert.Equal("", views.GetViewNameOnLayer(1));

        // An open generic type matches a closed one through inheritance, as Shelf does through
        // List<int>, and also matches its own closed form. A null type gives false instead of
        // throwing.
        Assert.True(views.IsSubclassOfRawGeneric(typeof(List<>), typeof(Shelf)));
        Assert.True(views.IsSubclassOfRawGeneric(typeof(ViewData<>), typeof(ViewData<int>)));
        Assert.False(views.IsSubclassOfRawGeneric(typeof(List<>), typeof(object)));
        Assert.False(views.IsSubclassOfRawGeneric(typeof(List<>), null));

        // Positions are measured from the middle of the canvas with y upwards, so a box anchored
        // at (300, -100) must report just that. For the camera, a point straight ahead maps to
        // zero, and one to the right and below gives positive X and negative Y.
        var canvas = views.MainUICanvasRectTransform;
        canvas.SizeDelta = new(1920, 1080);
        var box = new RectTransform { SizeDelta = new(40, 20), AnchoredPosition = new(300, -100) };
        new SceneObject("Box", box).Spawn(canvas);
        Step();
        Assert.Equal(new Vector2(300, -100), views.GetRectTransformUiPosition(box));

        var camera = new SceneObject("Camera").With(new Camera(), out Camera lens);
        camera.Spawn();
        Assert.Equal(Vector2.Zero, views.GetUiPositionFromWorldPos(lens, new(0, 0, 10)));
        Assert.True(views.GetUiPositionFromWorldPos(lens, new(1, -1, 10)) is { X: > 0, Y: < 0 });

        views.DisableInput();
        Assert.False(views.MainUICanvas.Require<CanvasGroup>().Interactable);
        views.EnableInput();
        Assert.True(views.MainUICanvas.Require<CanvasGroup>().Interactable);
    }

    [Fact]
    public void TheManagersRectangleHelpersKeepThePivotAndTheOffsetsAndItsLogGoesWhereItIsSent()
    {
        var rect = new RectTransform { SizeDelta = new(100, 100), Pivot = new(0, 0.5f) };
        new SceneObject("Rect", rect).Spawn(views.MainUICanvas.Transform);
        ManagerRects.SetSize(rect, new(300, 50));
        Assert.Equal((new Vector2(300, 50), new Vector2(0, 0.5f)), (rect.SizeDelta, rect.Pivot));

        // Taken before the anchors move, because the offsets are to keep their numbers while the
        // anchors spread from corner to corner.
        var offsets = (rect.OffsetMin, rect.OffsetMax);
        ManagerRects.SetAnchors(rect, Vector2.Zero, Vector2.One);
        Assert.Equal(
            (Vector2.Zero, Vector2.One, offsets),
            (rect.AnchorMin, rect.AnchorMax, (rect.OffsetMin, rect.OffsetMax))
        );

        var heard = new List<string>();
        Logging.SetLogMethods(heard.Add, null, null);
        Logging.Log("opened");
        // The log methods are static state. Clearing them proves that logging without a listener
        // does nothing, and also detaches this test's list.
        Logging.SetLogMethods(null, null, null);
        Logging.Log("unheard");
        Assert.Equal(["opened"], heard);
    }

    [Fact]
    public void ViewsSortByLayerWithDialogsAboveThemAllAndByNameWithinALayer()
    {
        // Popup sets no layer and still sorts last, so the dialog flag outranks the layer number.
        // The two views on layer 2 are listed backwards to show that the name breaks the tie.
        ViewInfo[] unsorted =
        [
            new() { Name = "Popup", IsDialog = true },
            new() { Name = "b", LayerID = 2 },
            new() { Name = "a", LayerID = 2 },
            new() { Name = "Low", LayerID = 0 },
        ];
        Assert.Equal(
            ["Low", "a", "b", "Popup"],
            unsorted.Order(Comparer<ViewInfo>.Create(ViewInfo.Compare)).Select(view => view.Name)
        );
    }

    /// <summary>
    /// The address is what follows the Resources folder, without the last extension:
    /// "Popup.small.tpl" keeps "Popup.small". A path with no such folder, or an empty one, gives an
    /// empty address.
    /// </summary>
    [Theory]
    [InlineData("Assets/Art/Resources/Views/LoadingView.tpl", "Views/LoadingView")]
    [InlineData("Assets/Resources/Views/Popup.small.tpl", "Views/Popup.small")]
    [InlineData("Assets/Views/Popup.tpl", "")]
    [InlineData("", "")]
    public void ATemplateIsLoadedByItsPathBelowTheResourcesFolder(string projectPath, string address) =>
        Assert.Equal(address, AssetPath.ConvertToResourcesPath(projectPath));

    [Fact]
    public void TheGreyoutBlocksPressesFromItsFirstFrameInAndNoLongerOnceBelowAThird()
    {
        var dialog = Open(Dialog);
        Step();
        var greyout = dialog.Transform.Parent!.Children.Single(child => child.Object.Name == "GreyoutLayer");
        var image = greyout.Object.Require<Image>();
        // After one frame the fade is still short of its final 0.5, yet presses are already
        // blocked.
        Assert.True(image.RaycastTarget && image.Alpha < 0.5f);
        StepSeconds(0.3f);

        dialog.Close();
        List<(bool Dark, bool Blocks)> frames = [];
        // Records each frame before stepping, and stops after 60 so that a greyout that stays
        // active fails the next assertion instead of looping for ever.
        for (var frame = 0; frame < 60 && greyout.Object.ActiveSelf; frame++)
        {
            frames.Add((image.Alpha > 0.3f, image.RaycastTarget));
            Step();
        }
        Assert.False(greyout.Object.ActiveSelf);
        // Makes sure that a frame at or below 0.3 was really seen; without it the comparison below
        // could pass on dark frames alone.
        Assert.Contains((false, false), frames);
        Assert.All(frames, frame => Assert.Equal(frame.Dark, frame.Blocks));
    }

    private ViewInfo Describe(string name, int layer)
    {
        // The template name must equal the address the loader derives from ViewPath:
        // "Tests/Resources/A.template" becomes "A". The probe is made inside the factory, so each
        // new instance gets its own flags.
        Assets.RegisterTemplate(name, () => new SceneObject(name, new RectTransform()).With(new Probe(log)));
        return new ViewInfo
        {
            Name = name,
            LayerID = layer,
            ViewPath = $"Tests/Resources/{name}.template",
            LoadType = typeof(ResourceViewLoader).FullName!,
        };
    }

    /// <summary>
    /// Works only when the view opens during AddView; behind a slow occupant there would be no
    /// probe to return. The flag can be set afterwards because it is not read until TransitionOut,
    /// and reopening a kept instance sets it again.
    /// </summary>
    private Probe Open(int id, bool slow = false)
    {
        views.AddView(id);
        var probe = views.GetView<Probe>(id)!;
        probe.leavesSlowly = slow;
        return probe;
    }

    private sealed class Shelf : List<int>;

    /// <summary>
    /// Receives data as string only, which the data test relies on.
    /// </summary>
    private sealed class Probe(List<string> log) : BaseView, IViewDataReceiver<string>
    {
        public bool leavesSlowly;
        public bool passesBack;

        private ViewActionComplete? onLeft;

        public void SetViewData(ViewData<string> viewData) => Note($"data {viewData.TypedData}");

        public override void Initialize(ViewActionComplete? onInitializationComplete)
        {
            // Noted before the base call, which is given the completion callback, so the log shows
            // initialize ahead of whatever that callback starts.
            Note("initialize");
            base.Initialize(onInitializationComplete);
        }

        public override void TransitionIn() => Note("in");

        public override void TransitionOut(ViewActionComplete? onOutComplete)
        {
            Note("out");
            // Stored first, since FinishLeaving may invoke it on the next line. Calling
            // FinishLeaving on a view that was never asked to leave fails on the null callback.
            onLeft = onOutComplete;
            if (!leavesSlowly)
                FinishLeaving();
        }

        public void FinishLeaving() => onLeft!();

        public override void DestroyView() => Note("destroy");

        public override bool Back() => !passesBack && base.Back();

        private void Note(string step) => log.Add($"{Object.Name} {step}");
    }
}
