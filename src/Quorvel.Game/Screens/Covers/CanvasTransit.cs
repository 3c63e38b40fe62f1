namespace Quorvel.Game.Screens;

/// <summary>Stands over every move between home, level and minigame, and is the one screen that a move spares.</summary>
public sealed class CanvasTransit : UICanvasPrime
{
    public CanvasTransit()
    {
        SortingOrder = Layers.Cover;
        this.AddCover(Surfaces.Wash(Hue.Blue));
        this.AddImage("screens/logo", 760, 340);
    }

    // Whatever goes wrong in the move, the player must not be left under the cover.
    public void MakeTransit(Action? onDone)
    {
        Log.Guard(onDone);
        Close();
    }
}
