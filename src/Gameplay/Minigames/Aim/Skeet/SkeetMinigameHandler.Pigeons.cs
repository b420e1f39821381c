namespace Korvane.Game.Minigames.Skeet;

public sealed partial class SkeetMinigameHandler
{
    public required PigeonLauncher LeftPigeonLauncher;
    public required PigeonLauncher RightPigeonLauncher;

    /// <summary>Made once for each barrel, and fired again at each of its shots.</summary>
    public required Template<ParticleSystem> gunFlashVFX;
    public required Transform gunVFXAnchor;

    /// <summary>Made once for each shot of the first round, and moved to each clay that breaks.</summary>
    public required Template<ParticleSystem> pigeonDestroyVFX;

    private readonly List<ParticleSystem> pigeonDestroyVFXInstance = [];
    private readonly ParticleSystem?[] gunFlashes = new ParticleSystem?[2];
    private readonly List<PigeonController> hits = [];
    private int nextGunFlash;

    public void LaunchPigeon(PigeonLauncherEnum launcher, float launchingSpeed, int selectedPath)
    {
        launchedPigeonCount++;
        totalPigeonsLaunched++;
        isLastPigeon = launchedPigeonCount == TotalPigeonCurrentStation;
        var house = launcher switch
        {
            PigeonLauncherEnum.Left => LeftPigeonLauncher,
            PigeonLauncherEnum.Right => RightPigeonLauncher,
            _ => null,
        };
        house?.LaunchPigeon(launchingSpeed, launcher, isLastPigeon: false, selectedPath, BulletTimeSpeedModifier);
        AudioManager.Instance.Play(AudioID.SFX_Shooting_SkeetLauncher, house?.Transform);
        SkeetMessages.UpdateScoreBoard.Send();
    }

    /// <summary>Judges a shot by the crosshair's rectangle on the viewport: every clay that it overlaps breaks.</summary>
    public void Shoot(Rect crosshair)
    {
        var flashSeconds = FireGunFlash().Duration;
        AudioManager.Instance.Play(AudioID.SFX_Shooting_Shoot);
        Kick();
        ModifyShotCount(1);

        hits.Clear();
        LeftPigeonLauncher.AddPigeonsHit(crosshair, hits);
        RightPigeonLauncher.AddPigeonsHit(crosshair, hits);
        if (hits.Count == 0)
        {
            UpdateScore(0);
            SkeetMessages.TargetMissed.Send();
            if (AllShotsFired)
                SkeetMessages.WaitVFXToCompleteStation.Send(
                    flashSeconds + (IsFinalStation ? Data.GunFlashHoldTime : 0)
                );
        }

        for (var index = 0; index < hits.Count; index++)
        {
            var pigeon = hits[index];
            UpdateScore(1);
            SkeetMessages.TargetHit.Send();
            // The pool holds one effect per shot of the first round; a rarer double beyond it shares one.
            pigeon.OnHit(pigeonDestroyVFXInstance[index % pigeonDestroyVFXInstance.Count]);
        }

        SkeetMessages.UpdateScoreBoard.Send();
    }

    /// <summary>The flash of the next barrel, at the muzzle as it is now; the smoke of the last shot drifts on.</summary>
    private ParticleSystem FireGunFlash()
    {
        var index = nextGunFlash;
        nextGunFlash = (index + 1) % gunFlashes.Length;
        var flash = gunFlashes[index] is { IsAlive: true } kept
            ? kept
            : gunFlashes[index] = gunFlashVFX.Instantiate(gunVFXAnchor.Position, gunVFXAnchor.Rotation);
        flash.Transform.SetPositionAndRotation(gunVFXAnchor.Position, gunVFXAnchor.Rotation);
        flash.Restart();
        return flash;
    }

    /// <summary>The gun jumps back into the shoulder and the view shudders, so that a shot is felt.</summary>
    private void Kick()
    {
        gameplayGun.Transform.KillTweens(complete: true);
        gameplayGun.Transform.PunchPosition(new(0, 0.015f, -0.06f), 0.2f, vibrato: 2);
        MinigameCam.VirtualCamera.Shake(0.012f, 0.15f);
    }

    /// <summary>Whether a clay still in flight is under the crosshair.</summary>
    public bool CosshairHoverPigeon(Rect crosshair) =>
        LeftPigeonLauncher.OverlapCrosshair(crosshair) || RightPigeonLauncher.OverlapCrosshair(crosshair);

    public void BulletTimeHoverPigeon(Rect bulletTime)
    {
        LeftPigeonLauncher.SetBulletTime(bulletTime);
        RightPigeonLauncher.SetBulletTime(bulletTime);
    }

    public void DestroyPigeons()
    {
        isLastPigeon = false;
        LeftPigeonLauncher.DestroyCreatedPigeon();
        RightPigeonLauncher.DestroyCreatedPigeon();
    }

    /// <summary>Everything a station throws and fires is made before the first station, and then kept.</summary>
    private void PrepareEffectsAndClays(int shots)
    {
        FillEffectPool(shots);
        for (var i = 0; i < gunFlashes.Length; i++)
            gunFlashes[i] ??= gunFlashVFX.Instantiate(gunVFXAnchor.Position, gunVFXAnchor.Rotation);
        foreach (var launcher in (PigeonLauncherEnum[])[PigeonLauncherEnum.Left, PigeonLauncherEnum.Right])
        {
            var most = 0;
            foreach (var round in Data.GetRoundsData(CurrentSportEvent))
            foreach (var station in round.pigeonLaunching)
                most = Math.Max(most, station.pigeonLaunchingData.Count(clay => clay.Launcher == launcher));
            (launcher == PigeonLauncherEnum.Left ? LeftPigeonLauncher : RightPigeonLauncher).PrepareClays(most);
        }
    }

    private void FillEffectPool(int count)
    {
        for (var i = pigeonDestroyVFXInstance.Count; i < count; i++)
            pigeonDestroyVFXInstance.Add(
                pigeonDestroyVFX.Instantiate(Transform.Position, Transform.Rotation, Transform)
            );
    }

    /// <summary>Once the station's last clay is out and every clay is out of sight, the station is over, hit or not.</summary>
    private void CheckLastTarget()
    {
        if (!isLastPigeon || StateMachine.CurrentState is not SkeetShootingPhase)
            return;
        if (!LeftPigeonLauncher.ContainMissedPigeon() || !RightPigeonLauncher.ContainMissedPigeon())
            return;
        if (AllPigeonDestroyed)
            return;

        isLastPigeon = false;
        SkeetMessages.LastTargetMissed.Send();
    }
}
