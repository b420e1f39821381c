/*
 * Declares basketball to the game: its name, look, outfit and stadium drawing, and the data,
 * scenes and assets it needs. Register connects the addresses and scene names used elsewhere to
 * their builders, so it has to run before any of them is asked for.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Content.Minigames.Basketball;

/// <summary>Basketball, declared.</summary>
internal sealed class BasketballSport()
    : SportDeclaration(SportType.BasketballFreeThrow, "basketball", "Basketball"),
        ISportAppearance
{
    public override string CompetitionName => LocID.Minigames__BasketBall_Event_Name;

    public SportLook Look { get; } = new("#F59A23", "basketball", "basketball-bold");

    public Cut Outfit(BodyType bodyType) =>
        new()
        {
            OnePiece = true,
            ShirtRoom = 0.014f,
            LegHem = 54,
            LegRoom = 0.026f,
            Sock = 28,
            Details = kit => kit.Number().Wristbands(),
            Team = BasketballMinigameHandler.TEAM_SIZE,
        };

    public void DrawStadium(MeshBuilder model, int level) => BasketballArena.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<BasketballMinigameData>("Minigames/Basketball/Basketball.json");
        StaticData.AddSubData<BasketballAthleteStats>("Minigames/Basketball/BasketballStats.json");
        // The level is read inside the lambda, when the scene is built, so a stadium upgraded
        // after registration gets the hall of its new level.
        Scenes.Register(
            nameof(SceneEnum.Basketball_Technicals),
            () => BasketballScene.Build(Venue.LevelOf(SportType.BasketballFreeThrow))
        );
        Venue.Register(
            nameof(SceneEnum.STD_BasketBall_Interior_Base),
            SportType.BasketballFreeThrow,
            BasketballVenue.Design
        );
        PodiumSetting.Register(SportType.BasketballFreeThrow, BasketballVenue.Podium);
        // The handler loads both teams' characters by this address, so the two uses have to share
        // the constant.
        Assets.RegisterTemplate(BasketballerTemplate.Address, BasketballerTemplate.Build);
        BasketballPlays.Register();
        BasketballSounds.Register();
        BasketballVideo.Register();
    }
}
