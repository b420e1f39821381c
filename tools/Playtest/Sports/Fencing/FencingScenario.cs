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
            player => WinBronze(player, new(Sport, Skill.Expert) { Keyboard = true }),
            PauseAndLeave,
            SkipTheWalkOn,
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
        player.MouseUp();
        player.Step();

        player.PauseEveryWay(() => Bout.HighwayPosition);
        player.LeaveForThePark();
        player.Check(GameMixer.Mixer.Snapshot == GameMixer.Normal, "the park's normal mix");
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
