/*
 * Lays out the loading screen behind which the game starts, and keeps the two scene factories for
 * the start-up routine. The bar made here is moved by that routine alone.
 */
namespace Quorvel.Game.Screens;

public sealed partial class CanvasLoading
{
    private const string Town = "screens/town", Logo = "screens/logo", LogoBus = "screens/logo-bus";

    private readonly Bar fill;

    /// <summary>The large pictures of the first frame, which the window may parse while it opens.</summary>
    public static IReadOnlyList<string> Art { get; } = [Town, Logo, LogoBus];

    /// <summary>
    /// Both factories are only stored here; LoadScenes calls them later, so neither scene is built
    /// along with the screen.
    /// </summary>
    public CanvasLoading(Func<Scene> managers, Func<Scene> world)
    {
        (this.managers, this.world) = (managers, world);
        SortingOrder = Layers.Cover;
        HidesScene = true;
        this.AddImage(Town, CanvasSpace.Width, CanvasSpace.Height).Solid();
        this.AddRays(1500).At(0, 470).Faded(0.5f);
        this.AddImage(Logo, 940, 420).At(0, 470).Pulsing(0.015f, 2.4f);
        this.AddSparkles(900, 320).At(0, 490);
        this.AddImage(LogoBus, 720, 430).At(0, -330).Bobbing(4, 0.5f);
        fill = this.AddBar(760, 68, Hue.Gold).At(0, -730);
        this.AddLabel("loading.text", Lettering.White(48), 760).At(0, -810);
    }
}
