/*
 * Lays a caption over a raised face, both styled from one hue. Radius and lip are fixed at
 * construction and read back from the face later, so a change of hue keeps the geometry.
 */
namespace Quorvel.Game.Theme;

/// <summary>The chunky button, with a caption, an icon, or the icon to the left of the caption.</summary>
public class KitButton : Button
{
    private const float Lip = 14;
    private const float CaptionShare = 0.42f;

    private readonly Shape face;
    private Hue hue;

    public KitButton(string name, Phrase caption, Hue hue, Action? clicked, float width, float height) : base(name, clicked)
    {
        this.hue = hue;
        Size = new Vector2(width, height);
        // The lip is 13 on a button 104 high, and stops at 14 from a height of 112.
        var lip = Math.Min(Lip, height / 8);
        face = this.AddShape(Surfaces.Raised(hue, Math.Min(width, height) * 0.3f, lip)).Filling();
        Caption = Add(new Label(caption, Lettering.White(height * CaptionShare, hue))).Filling(22, 8, 22, lip + 6);
    }

    public Label Caption { get; }

    public Image? Icon { get; private set; }

    public Hue Hue
    {
        get => hue;
        set
        {
            hue = value;
            face.Style = Surfaces.Raised(hue, face.Style.Radius, face.Style.Lip);
            Caption.Style = Lettering.White(Caption.Style.Size, hue);
        }
    }

    public KitButton WithIcon(string sprite)
    {
        var side = Math.Min(Width, Height) * 0.62f;
        var isAlone = Caption.Phrase.IsEmpty && Width < 2 * Height;
        // At 300 by 100 the side is 62, so x is -93 and the icon starts 26 inside the left edge;
        // the caption's margin of 96 then leaves a gap of 8.
        Icon = this.AddImage(sprite, side).At(isAlone ? 0 : (side - Width) / 2 + 26, face.Style.Lip / 2);
        Caption.Margins = Caption.Margins.GetValueOrDefault() with { Left = side + 34 };
        return this;
    }
}
