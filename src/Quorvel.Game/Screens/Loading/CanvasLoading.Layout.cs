using Quorvel.Game.Theme;

namespace Quorvel.Game.Screens;

public sealed partial class CanvasLoading
{
    private readonly Bar fill;

    public CanvasLoading(Func<Scene> managers, Func<Scene> world)
    {
        (this.managers, this.world) = (managers, world);
        SortingOrder = Layers.Cover;
        this.AddCover(Surfaces.Wash(Hue.Blue)); // UNBUILT: the logo and the picture
        fill = this.AddBar(760).At(0, -600);
    }
}
