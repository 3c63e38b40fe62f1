namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasTransit : UICanvasPrime
{
    public void MakeTransit(Action? onDone)
    {
        onDone?.Invoke();
        Close();
    }
}
