namespace Korvane.Game.Peeps;

/// <summary>A visitor that plays baked clips, so that all of its kind are drawn together.</summary>
public sealed class VertexAnimPeeps : PeepsController
{
    private const int IDLE_ANIM_INDEX = 0;
    private const int WALK_ANIM_INDEX = 1;

    public required VertexAnimationPlayer player;
    public required VertexAnimation[] animations;

    public override void PlayWalkAnim() => player.Play(animations[WALK_ANIM_INDEX]);

    public override void PlayIdleAnim() => player.Play(animations[IDLE_ANIM_INDEX]);
}
