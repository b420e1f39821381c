namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A player who presses whatever there is, at random: mostly what the screen shows, sometimes anywhere, with
/// drags, keys, the wheel, a resized or unfocused window, and time away.
/// </summary>
internal sealed class Monkey
{
    private static readonly Key[] Keys =
    [
        Key.Escape,
        Key.Escape,
        Key.Enter,
        Key.Space,
        Key.Space,
        Key.Left,
        Key.Right,
        Key.Up,
        Key.Down,
        Key.F11,
    ];

    private readonly Player player;
    private readonly (int Weight, Action Act)[] acts;
    private bool fullScreen;

    private readonly Random luck;

    /// <summary>Where on the screen a point lands, at random.</summary>
    private Vector2 Anywhere => Display.Size * new Vector2(luck.NextSingle(), luck.NextSingle());

    /// <param name="inSport">Presses more keys and empty spots, which is what a sport's screen takes.</param>
    public Monkey(Player player, Random luck, bool inSport)
    {
        (this.player, this.luck) = (player, luck);
        acts =
        [
            (inSport ? 30 : 45, ClickControl),
            (inSport ? 2 : 10, ClickBuilding),
            (inSport ? 25 : 8, ClickAnywhere),
            (8, Drag),
            (inSport ? 25 : 15, PressKey),
            (3, Wheel),
            (2, Resize),
            (2, LoseFocus),
            (1, StayAway),
            (8, Wait),
        ];
    }

    /// <summary>Acts until the frames are played or the game has quit; gives the frames played.</summary>
    public int Play(int frames)
    {
        var start = Frame.Count;
        while (Frame.Count - start < frames && !App.QuitRequested)
        {
            var pick = luck.Next(acts.Sum(act => act.Weight));
            acts.First(act => (pick -= act.Weight) < 0).Act();
        }
        return Frame.Count - start;
    }

    private void ClickControl()
    {
        List<SceneObject> controls =
        [
            .. Scenes
                .FindAll<Component>()
                .Where(each => each is IClickHandler or IPressHandler or IDragHandler)
                .Select(each => each.Object)
                .Distinct(),
        ];
        for (var tries = 0; tries < 6 && controls.Count > 0; tries++)
        {
            if (Sight.Reach(controls[luck.Next(controls.Count)]) is { } point)
            {
                player.ClickAt(point);
                return;
            }
        }
        ClickAnywhere();
    }

    private void ClickBuilding()
    {
        if (ParkManager.Instance is not { } park || !ParkSteps.IsIdle)
        {
            ClickAnywhere();
            return;
        }
        var spots = park.BuildingAnchors.ToList();
        var point = ParkSteps.TryAimAt(spots[luck.Next(spots.Count)]);
        if (point is { } aim)
            player.ClickAt(aim);
        else
            Drag();
    }

    private void ClickAnywhere()
    {
        player.ClickAt(Anywhere);
        if (luck.Next(4) == 0)
            player.ClickAt(player.Pointer);
    }

    private void Drag() => player.Drag(Anywhere, Anywhere, 0.05f + luck.NextSingle());

    private void PressKey()
    {
        var key = Keys[luck.Next(Keys.Length)];
        // The window takes this key for itself and never passes it to the game.
        if (key == Key.F11)
        {
            fullScreen = !fullScreen;
            var (width, height) = fullScreen ? (1920, 1080) : (player.Settings.Size.Width, player.Settings.Size.Height);
            Display.Resize(width, height);
            player.Step();
            return;
        }
        if (luck.Next(5) > 0)
        {
            player.Press(key);
            return;
        }
        player.KeyDown(key);
        player.Step(luck.Next(5, 90));
        player.KeyUp(key);
        player.Step();
    }

    private void Wheel()
    {
        player.MoveTo(Anywhere);
        player.Wheel(luck.Next(-6, 7));
    }

    private void Resize()
    {
        fullScreen = false;
        Display.Resize(luck.Next(640, 2561), luck.Next(360, 1441));
        player.Step();
    }

    private void LoseFocus()
    {
        player.SetFocus(false);
        player.Step(luck.Next(1, 120));
        player.SetFocus(true);
        player.Step();
    }

    private void StayAway() =>
        player.StayAway(TimeSpan.FromSeconds(luck.Next(3) == 0 ? luck.Next(3600, 200_000) : luck.Next(1, 600)));

    private void Wait() => player.Step(luck.Next(1, 150));
}
