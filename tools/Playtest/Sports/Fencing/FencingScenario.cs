using Korvane.Content.Kit.Athletes;
using Korvane.Content.Sounds;
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Playtest;

/// <summary>
/// Fencing from the park to the podium and back, with a picture of every step; then a first-round loss, a medal won
/// in the bronze match, a bout paused and left, and an intro skipped while the fencers walk on.
/// </summary>
internal sealed class FencingScenario() : MedalScenario("medal-fencing", SportType.Fencing)
{
    public override IReadOnlyList<Action<Player>> Lives =>
        [
            WinGold,
            player => LoseFirstRound(player),
            player => WinBronze(player, new(Sport, Skill.Expert)),
            PauseAndLeave,
            SkipTheWalkOn,
            ShakeHands,
        ];

    protected override PreparedSave Save => PreparedSave.EverythingUnlocked with { StadiumLevel = 2 };

    private static FencingMinigameHandler Bout => (FencingMinigameHandler)Services.MinigameService.CurrentHandler!;

    private void WinGold(Player player) => PlayForGold(player, versus: () => Bout.InRoundIntro);

    private void PauseAndLeave(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert));
        var (nearest, furthest) = (float.MaxValue, float.MinValue);
        competition.PlayUntil(() =>
        {
            // Along the piste, from the player's guard line towards the opponent's.
            var piste = Bout.aiFencePosition.Position - Bout.playerFencePosition.Position;
            var along = Vector3.Dot(
                Bout.PlayerFencer.Transform.Position - Bout.playerFencePosition.Position,
                Vector3.Normalize(piste)
            );
            (nearest, furthest) = (MathF.Min(nearest, along), MathF.Max(furthest, along));
            return Bout.HighwayPosition > 6;
        });
        player.Check(
            furthest - nearest > 0.4f,
            $"the fencers to step along the piste as the notes are played, not {furthest - nearest:0.00} m"
        );
        player.Check(GameMixer.Mixer.Snapshot == GameMixer.Hushed, "the hall to be hushed for the bout");
        // The fencer may have been holding a lane down.
        competition.LetGo();
        player.Step();

        player.PauseEveryWay(() => Bout.HighwayPosition);
        player.LeaveForThePark();
        player.Check(GameMixer.Mixer.Snapshot == GameMixer.Normal, "the park's normal mix");
    }

    /// <summary>
    /// The handshake after the first match: the right hands meet half-way and neither goes through the other, each foil
    /// points down on its own fencer's side, the card's "Matches" stays clear of the hands and the blades, and its
    /// cells mark the match won with a tick.
    /// </summary>
    private void ShakeHands(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        var competition = new Competition(player, new(Sport, Skill.Expert) { Shots = true });
        competition.PlayUntil(() => Bout.PlayerFencer.PlayedHandshakeAnim);
        player.Shot("handshake");

        var (fencer, opponent) = (Bout.PlayerFencer, Bout.AiFencer);
        var piste = Vector3.Normalize(opponent.Transform.Position - fencer.Transform.Position);
        float Along(Vector3 point) => Vector3.Dot(point - fencer.Transform.Position, piste);
        var middle = Along(opponent.Transform.Position) / 2;
        var (hand, otherHand) = (Grip(fencer), Grip(opponent));
        player.Check(
            Vector3.Distance(hand, otherHand) < 0.15f && Along(hand) <= Along(otherHand) + 0.02f,
            $"the right hands to meet, not pass: {Along(hand) - middle:0.00} and {Along(otherHand) - middle:0.00} m from the middle"
        );
        var (foil, otherFoil) = (Blade(fencer), Blade(opponent));
        player.Check(
            foil.All(point => Along(point) < middle - 0.1f) && otherFoil.All(point => Along(point) > middle + 0.1f),
            "each foil to stay on its own fencer's side"
        );
        var label = UIQuery
            .VisibleLabels()
            .Single(each => each.PlainText == Localization.GetText(LocID.Minigames__Fencing_Score));
        // Where its letters are, in the middle of its box, at the size it shows them.
        var rect = (RectTransform)label.Transform;
        var box = rect.ScreenRect;
        var shrink = label.ShownFontSize / label.FontSize;
        var width = MathF.Min(box.Width, label.ContentSize(Axis.Horizontal) * shrink * box.Width / rect.Size.X);
        var covered = new Rect(box.Center - new Vector2(width, box.Height) / 2, new Vector2(width, box.Height));
        player.Check(
            !foil.Concat(otherFoil)
                .Append(hand)
                .Append(otherHand)
                .Any(point => covered.Contains(Camera.Main!.WorldToScreenPoint(point).XY)),
            "the card's label to stay off the hands and the blades"
        );
        // Each match won so far has a tick on its plate; no cell spells its result in letters.
        player.Check(Sight.Named("Won").Any(), "a tick on the plate of a match won");
        player.Check(
            !UIQuery.VisibleLabels().Any(each => each.PlainText.Trim() is "x" or "X"),
            "the card's cells to mark the matches, not spell them"
        );
        competition.PlayToTheEnd();
    }

    private static Vector3 Grip(FencingAthleteController fencer) =>
        fencer.Transform.FindDescendant(nameof(Socket.GripR))!.Position;

    /// <summary>Points along the foil in the left hand, from the guard to the tip.</summary>
    private static Vector3[] Blade(FencingAthleteController fencer)
    {
        return [.. Within(fencer.leftHandFoil.Transform).Select(each => each.Position)];

        static IEnumerable<Transform> Within(Transform parent) =>
            parent.Children.SelectMany(child => Within(child).Prepend(child));
    }

    /// <summary>The salute that follows a skip still ends, and the bout begins.</summary>
    private void SkipTheWalkOn(Player player)
    {
        player.StartGame(Save);
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        player.ContinueIntoSport();
        Vector3? start = null;
        player.WaitUntil(
            () =>
                Services.CharacterService.PlayerAthleteController is FencingAthleteController { IsAlive: true } fencer
                && (start ??= fencer.Transform.Position) is var from
                && Vector3.Distance(fencer.Transform.Position, from) > 0.2f,
            seconds: 30,
            "the fencers to walk on"
        );
        player.Press(Key.Escape);
        player.WaitUntil(() => Bout.HighwayPosition > 0, seconds: 30, "the bout to begin after the skip");
        Competition.Join(player, new(Sport, Skill.Expert)).Leave();
    }
}
