/*
 * Shows the length and colour of the run at the head of a passenger line. MiniLine passes both to
 * PopNumAndColor, which pops the bubble up from nothing, or shrinks it away when the count is
 * zero. Scale alone hides it, and each change of scale first kills the running tweens so that two
 * never compete.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

/// <summary>The bubble over the head of a line that says how many of one colour are next, in that colour.</summary>
public sealed class PoppingMinionNumNoti : SceneObject
{
    private const float ShownScale = 0.42f;
    private const float PopSeconds = 0.32f, ShrinkSeconds = 0.24f;

    /// <summary>
    /// Held per notice, so that the two lines can show different colours on the same bubble shape.
    /// </summary>
    private readonly Material tint = new();
    private readonly Sign numText;

    public PoppingMinionNumNoti()
    {
        var bubble = Add(new Model(MeshCache.Get("HeadRunBubble", AddBubble), tint) { FacesCamera = true, Scale = 2.7f });
        numText = bubble.Add(new Sign(0.56f));
        Scale = 0;
    }

    public string Text => numText.Text;

    public void PopNumAndColor((int Count, JunkColor Color) run)
    {
        if (run.Count == 0)
        {
            Shrink();
            return;
        }

        numText.Text = $"{run.Count}";
        TestColor(run.Color);
        // Back to zero first, so that a new number pops even if the bubble is already showing.
        Nuke();
        this.ScaleTo(ShownScale, PopSeconds).Eased(Ease.OutBounce);
    }

    public void TestColor(JunkColor color) => tint.Colour = Palette.Of(color);

    public void Shrink()
    {
        this.KillTweens();
        this.ScaleTo(0, ShrinkSeconds).Eased(Ease.OutSine);
    }

    public void Nuke()
    {
        this.KillTweens();
        Scale = 0;
    }

    private static void AddBubble(MeshBuilder mesh)
    {
        using var placed = mesh.Upright(-Vector3.UnitZ * 1.5f);
        // The added point lies 0.66 down, outside the 0.48 arc, and forms the bubble's tail.
        mesh.Emblem(
            [.. Emblems.Arc(Vector2.Zero, 0.48f, -0.2f, 0.7f, pieces: 24), new(0, -0.66f)], Coats.Chalk, Coats.Ink, 0.04f);
        mesh.Disc(Finish.PaintedDark, Vector3.UnitY * 0.02f, 0.42f, sides: 24);
        mesh.Disc(Finish.PaintedFlat, Vector3.UnitY * 0.03f, 0.395f, sides: 24);
    }
}
