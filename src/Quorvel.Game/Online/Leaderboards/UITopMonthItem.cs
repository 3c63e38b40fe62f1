/*
 * Shows one month's ranking as a titled card with ten rows. The constructor builds the row labels
 * once and keeps them in places, best rank first. Fetch only rewrites their text, so the same card
 * can be refilled for another month.
 */
using System.Globalization;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

/// <summary>The card of a month's best players.</summary>
public sealed class UITopMonthItem : Widget
{
    private const int Places = 10;
    private const float LineHeight = 66;

    private readonly Label dateText;
    private readonly List<(Label Name, Label Score)> places = [];

    public UITopMonthItem(Hue hue)
    {
        Size = new Vector2(1010, Places * LineHeight + 170);
        this.AddShape(Surfaces.Card(hue, 44)).Filling();
        dateText = this.AddLabel(default, Lettering.White(56, hue), 900).At(0, Height / 2 - 58);
        var sheet = this.AddShape(Surfaces.Sheet(hue) with { Radius = 30 }, 970, Places * LineHeight + 30).At(0, -38);
        for (var rank = 1; rank <= Places; rank++)
        {
            // Rows spread evenly around zero: rank 1 lands at (5 + 0.5 - 1) * 66 = 297, rank 10 at
            // -297.
            var line = sheet.AddGroup("Place").At(0, (Places / 2f + 0.5f - rank) * LineHeight);
            if (rank % 2 == 0)
                line.AddShape(new ShapeStyle(Hue.Cream.Dark.WithAlpha(0.3f), 20), 930, LineHeight - 6);
            Widget mark = rank <= 3 ? line.AddImage($"icons/medal-{rank}", 60) : line.AddLabel(rank, Lettering.Brown(40), 80);
            mark.At(-410, 0);
            places.Add((line.AddLabel(default, Lettering.Brown(40), 560).At(-65, 0).Aligned(TextAlign.Left),
                line.AddLabel(default, Lettering.Brown(40), 200).At(340, 0).Aligned(TextAlign.Right)));
        }
    }

    /// <summary>Shows the ranking of the month that lies so many months back.</summary>
    public void Fetch(List<ServerTopMonthItem> datas, int minus)
    {
        // This must come first: Zip stops at the shorter list, so with 7 rows, places 8 to 10 keep
        // these dashes.
        NullAll();
        foreach (var ((name, score), row) in places.Zip(datas))
            (name.Phrase, score.Phrase) = (Entrant.NameOf(row.n), row.sc);

        // AddMonths clamps the day, so 31 March minus 1 lands on the last day of February and
        // skips no month.
        var month = PlayerMindControl.GetGMT_7_DateTime().AddMonths(-minus);
        dateText.Show(TermOf(month.Month), month.Year);
    }

    /// <summary>
    /// The doubled braces leave a literal {0} for the year, so 3 gives "March {0}".
    /// </summary>
    public static string TermOf(int month) => $"{CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month)} {{0}}";

    private void NullAll() => places.ForEach(place => (place.Name.Text, place.Score.Text) = ("---", "--"));
}
