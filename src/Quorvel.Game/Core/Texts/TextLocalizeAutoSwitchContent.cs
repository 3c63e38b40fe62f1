using System.Globalization;

namespace Quorvel.Game.Core;

/// <summary>Fills the {0} of its label's term with a value, one frame after the value is set.</summary>
public sealed class TextLocalizeAutoSwitchContent : Behaviour
{
    private string context = "";

    public void SetContext(object smt)
    {
        context = Convert.ToString(smt, CultureInfo.InvariantCulture) ?? "";
        OnLocalize();
    }

    // The term stays the format, so every later value shows too, and in whatever language is chosen.
    public void OnLocalize() => Timer.ScheduleFrame(() =>
    {
        if (!IsDestroyed && Owner is Label { Phrase.Term: { } term } label)
            label.Show(term, context);
    });
}
