namespace Quorvel.Game.Core;

// Places on the canvas and in the world. The picture is letterboxed, so a screen point is a canvas point.
public static partial class ExtensionMethodUltimate
{
    private const float RootScreenRatio = 16f / 9;

    private static Camera Cam => CameraCon.ins.cam;

    public static Vector2 ToCanvasPosFromMousePos(this Vector2 mousePos, Widget canvasRect) => canvasRect.ToLocal(mousePos);

    public static Vector2 ToCanvasPosFromWorldPos(this Vector3 worldPos, Widget canvasRect) =>
        canvasRect.ToLocal(Cam.ToCanvas(worldPos).XY());

    /// <summary>A screen point as a place from the middle of a full-screen canvas of any size.</summary>
    public static Vector2 ToFullScreenCanvasPosFromOverLayCanvasPos(this Vector2 pos, Widget canvasRect) =>
        pos / CanvasSpace.Size * canvasRect.Size;

    public static Vector3 ToWorldFromFullCanvas(this Vector2 canvasPos, Widget canvasRect, float offsetFromCam) =>
        Cam.FromCanvas(canvasPos / canvasRect.Size * CanvasSpace.Size, offsetFromCam);

    public static Vector3 ToWorldPosFromWorldCanvas(this Vector3 pos, float offset) => Cam.FromCanvas(pos.XY(), pos.Z + offset);

    /// <summary>The world point that covers <paramref name="pos"/> in the picture, at another distance from the camera.</summary>
    public static Vector3 ToWorldPosFromWorldWithOffset(this Vector3 pos, float offset) =>
        Cam.FromCanvas(Cam.ToCanvas(pos).XY(), offset);

    /// <summary>The height of the strip at the top that a notch makes unusable.</summary>
    public static float GetSafeAreaLength() => Outside.Current.Device.UnsafeMargins.Top;

    public static float GetSafeAreaBottomLength() => Outside.Current.Device.UnsafeMargins.Bottom;

    /// <summary>Moves a panel down, clear of the notch.</summary>
    public static float SafeAreaAdaption(this Widget rect)
    {
        rect.Y -= GetSafeAreaLength();
        return GetSafeAreaLength();
    }

    /// <summary>Lowers only a panel's top edge, clear of the notch.</summary>
    public static float SafeAreaParentAdoption(this Widget rect)
    {
        var strip = GetSafeAreaLength();
        rect.Height -= strip;
        rect.Y -= strip * rect.Pivot.Y;
        return strip;
    }

    /// <summary>How many times taller than 9:16 the picture is; 1 when it is not.</summary>
    public static float GetScreenRatioMul() => Math.Max(1, CanvasSpace.Height / CanvasSpace.Width / RootScreenRatio);

    public static float GetNewScreenRatioToRootScreenOffset(float offset) => offset * GetScreenRatioMul();

    /// <summary>Shifts a panel that fills its parent to the left, keeping its size.</summary>
    public static void SetPanelHorizontalOffsetFromAnchor(this Widget rect, float offset) => rect.Filling(-offset, 0, offset, 0);

    public static void SetPanelVerticalOffsetFromAnchor(this Widget rect, float offset) => rect.Filling(0, offset, 0, -offset);
}
