namespace Quorvel.Game.Core;

/// <summary>The camera rig: perspective at home, orthographic in play, and placed wherever the mode asks.</summary>
public sealed partial class CameraCon : SingleTons<CameraCon>
{
    private const float PerspectiveFar = 30;
    private const float OrthographicFar = 50;
    private const float FollowSharpness = 16.32f;

    private Tween? camMoveTween;
    private Tween? camRotTween;

    public CameraCon() => cam = Add(new Camera { OrthographicSize = rootOrthoSize });

    public Camera cam { get; }

    /// <summary>Half the height of the world that a 9:16 picture shows.</summary>
    public float rootOrthoSize { get; private set; } = 10.5f;

    public static void FetchSetting(Camera fetchingCam)
    {
        MakeOrthographic(fetchingCam);
        fetchingCam.OrthographicSize *= ExtensionMethodUltimate.GetScreenRatioMul();
    }

    public void SwitchPerspective() => (cam.IsOrthographic, cam.Far) = (false, PerspectiveFar);

    public void SwitchOrthographic() => MakeOrthographic(cam);

    public void SetRestPoint(SceneObject restPoint) => this.SetPositionAndRotation(restPoint);

    /// <summary>Shows more of the world's height on a tall picture, so that the board keeps its width. Run it once.</summary>
    public void AdjustCamOrthoSizeToRatioAdaption() =>
        cam.OrthographicSize = rootOrthoSize *= ExtensionMethodUltimate.GetScreenRatioMul();

    public void MoveCam(SceneObject target, float duration, Easing moveEase, Easing rotEase) =>
        MoveCam(target.Position, target.Euler, duration, moveEase, rotEase);

    public void MoveCam(Vector3 target, Vector3 eulerAngles, float duration, Easing moveEase, Easing rotEase) =>
        Replace(this.MoveTo(target, duration).Eased(moveEase), this.RotateTo(eulerAngles, duration).Eased(rotEase));

    public void MoveCamLocal(SceneObject target, float duration, Easing moveEase, Easing rotEase) => Replace(
        this.MoveLocalTo(target.LocalPosition, duration).Eased(moveEase),
        this.RotateLocalTo(target.LocalEuler, duration).Eased(rotEase));

    /// <summary>Moves to the rest point, looking at the target for most of the way and turning to rest only at the end.</summary>
    public void MoveCamFollow(SceneObject target, SceneObject restPoint, float duration, Easing moveEase)
    {
        var (gaze, rest, elapsed) = (Rotation, restPoint.Rotation, 0f);
        camMoveTween?.Kill();
        camMoveTween = this.MoveTo(restPoint.Position, duration).Eased(moveEase).EachStep(() =>
        {
            gaze = Quaternion.Lerp(
                gaze, Rotations.Facing(target.Position - Position), Math.Min(FollowSharpness * GameTime.Delta, 1));
            Rotation = Quaternion.Lerp(gaze, rest, elapsed < duration ? MathF.Pow(elapsed / duration, 4) : 1);
            elapsed += GameTime.Delta;
        });
    }

    protected override void OnStart() => AdjustCamOrthoSizeToRatioAdaption();

    private static void MakeOrthographic(Camera camera) => (camera.IsOrthographic, camera.Far) = (true, OrthographicFar);

    private void Replace(Tween move, Tween turn)
    {
        camMoveTween?.Kill();
        camRotTween?.Kill();
        (camMoveTween, camRotTween) = (move, turn);
    }
}
