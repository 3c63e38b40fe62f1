namespace Quorvel.Game.Board;

/// <summary>Animates a passenger by showing one baked mesh after another.</summary>
public sealed class AnimMeshPlayer : Behaviour
{
    public const int ANIM_IDLE = 1, ANIM_RUN = 2, ANIM_SEAT = 3;

    public int curAnim = ANIM_IDLE;
    public AnimSpecialType animFlag;

    /// <summary>The sets of frames: everyone's, and one for each special kind.</summary>
    public enum AnimSpecialType
    {
        Normal,
        Ambulance,
        Police,
        FireTruck,
        Vip,
        Military,
        School,
    }

    public void PlayAnim(int anim) => curAnim = anim;

    public void SwitchType(AnimSpecialType animSpecialType) => animFlag = animSpecialType;

    // UNBUILT: the swap of meshes each frame, and AnimMesher, the store of frames. They come with the meshes.
}
