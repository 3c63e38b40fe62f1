using System.Globalization;

namespace Quorvel.Engine;

/// <summary>
/// One line that the player types into. A press gives it the keyboard; Enter or a press elsewhere ends the edit.
/// </summary>
public class TextField : Widget
{
    private const float SideMargin = 28;
    private const float BlinkSeconds = 0.5f;

    private static readonly ShapeStyle Highlight = new(Colour.Hex(0x2B86FF, 0.3f), radius: 12);

    private readonly Shape selection;
    private readonly Label label;
    private readonly Label hint;
    private string text = "";

    public TextField(string name, TextStyle style, Phrase hintPhrase = default) : base(name)
    {
        hint = Add(new Label(hintPhrase, style) { Alpha = 0.4f }).Filling(SideMargin, 0);
        selection = this.AddShape(Highlight).Filling(SideMargin, SideMargin / 2).Off();
        label = Add(new Label(default, style)).Filling(SideMargin, 0);

        // The first press selects all, so that typing replaces the text; a second one puts the caret at its end.
        Pressed += _ => (selection.IsOn, Input.Focus) = (!HasFocus && text.Length > 0, this);
    }

    /// <summary>Raised by typing, and never by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public int MaxLength { get; set; } = 64;

    public bool HasFocus => Input.Focus == this;

    public string Text
    {
        get => text;
        set
        {
            text = value;
            label.ShowLiteral(value);
        }
    }

    private string Unselected => selection.IsOn ? "" : text;

    internal override void Prepare()
    {
        hint.IsOn = text.Length == 0 && !HasFocus;
        label.ShowsCaret = HasFocus && !selection.IsOn && (int)(GameTime.RealNow / BlinkSeconds) % 2 == 0;
    }

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && Unselected.Length + rune.Utf16SequenceLength <= MaxLength)
                Edit(Unselected + rune);
        }
    }

    internal void Strike(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            Input.Focus = null;
        else if (key == Key.Backspace && text.Length > 0)
            Edit(selection.IsOn ? "" : text[..StringInfo.ParseCombiningCharacters(text)[^1]]);
    }

    internal void EndEdit()
    {
        selection.IsOn = false;
        Log.Guard(() => EditEnded?.Invoke(text));
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Input.Focus = null;
    }

    private void Edit(string edited)
    {
        (Text, selection.IsOn) = (edited, false);
        Log.Guard(() => Changed?.Invoke(edited));
    }
}
