/*
 * Builds the rows of the summary in code. Each method lays out its labels, catches them in out
 * variables and attaches the component that holds them; that component's Init writes the texts
 * later. The money columns of different rows line up only because the rows share the Money helper
 * and a gap of 16, so a change to either has to be made in all of them.
 */
using com.kestrova.customizer.view.summary;

namespace com.kestrova.customizer.view;

static class SummaryRowTemplates
{
    /// <summary>
    /// The least width of one money column. Customer's column heads and the figures in Item and
    /// Total use it through Money, and Section reserves room for two such columns.
    /// </summary>
    const float MoneyWidth = 68;

    /// <summary>
    /// Shared by the amount of an item and the value of a total, so both look alike until
    /// ShowAsGrandTotal gives the last row another style.
    /// </summary>
    static readonly TextStyle figure = Fonts.Body with { Weight = 600 };

    public static SceneObject Letterhead() =>
        Ui.Row(
            Ui.Column(
                Ui.Caption().Out(out Label title),
                Ui.Text(null, Fonts.Hero with { Size = 32 }).Lines(2).Out(out Label promotion))
            .Gap(4).Grow(),
            Ui.Column(Ui.Wordmark(size: 13), Ui.Text(null, Fonts.Small).Literal().Lines(2).MaxWidth(280).Out(out Label code))
                .Gap(14).Across(Align.End))
        .Gap(24).Across(Align.Start).Pad(new(Bottom: 8))
        .With(new SummaryUserHeader { TitleText = title, CodeText = code, PromotionText = promotion });

    // It is there exactly when prices are, so it also carries the heads of their columns.
    public static SceneObject Customer() =>
        Ui.Column(
            Ui.Tiles(0, Detail(out var client), Detail(out var flat), Detail(out var tipology)).Gap(28).Pad((20, 14))
                .Background(Palette.Paper, Metrics.ControlRadius),
            Ui.Row(Money(Ui.Caption(Translate("Precio"))), Money(Ui.Caption(Translate("Importe"))))
                .Gap(16).At(Anchor.BottomRight).Shift(0, -48))
        .Pad(new(Top: 12))
        .With(new SummaryRegisteredUserHeader { ClientText = client, FlatNameText = flat, TipologyText = tipology });

    /// <summary>
    /// The right padding is 2 * 68 + 32 = 168, that is two money columns and the two gaps of 16
    /// before them, which keeps a long title clear of the prices.
    /// </summary>
    public static SceneObject Section() =>
        Ui.Column(Ui.Heading().Lines(1).Pad(new(Right: 2 * MoneyWidth + 32)).Out(out Label title), Ui.Rule().Background(Palette.Ink))
            .Gap(8).Pad(new(Top: 26))
            .With(new SummarySectionHeader { titleText = title });

    /// <summary>
    /// Mind the crossed names at the end: the listPrice column becomes the component's total, the
    /// price before any count, while the amount column becomes its price, which is what the line
    /// adds to the sum.
    /// </summary>
    public static SceneObject Item() =>
        Ui.Row(
            Ui.Picture(6).Size(48, 48).Border(Palette.Ink.WithAlpha(0.1f)).OwningTexture(out var thumb),
            Ui.Column(
                Ui.Text(null, Fonts.Small with { Weight = 500 }).Out(out Label category),
                Ui.Text(null, Fonts.Caption with { Size = 11 }, Palette.Muted).Out(out Label option),
                Ui.Note().Out(out Label rooms))
            .Gap(2).Grow(1),
            Ui.Row(Ui.Text(null, Fonts.Small).Grow().Out(out Label description), Ui.Note().AlignText(Align.End).Out(out Label units))
                .Grow(2.6f),
            Money(Ui.Note()).Out(out Label listPrice),
            Money(Ui.Text(null, figure)).Out(out Label amount))
        .Gap(16).Pad((0, 10))
        .With(new SummaryCategoryItem
        {
            catTitle = category,
            thumb = thumb,
            option = option,
            description = description,
            price = amount,
            unitPrice = units,
            total = listPrice,
            affectedRoomsText = rooms,
        });

    /// <summary>
    /// The value must stay a direct child of the inner row, because ShowAsGrandTotal pads and
    /// colours the value's parent. The outer group keeps its own padding, so the dark box stands
    /// apart from the row above.
    /// </summary>
    public static SceneObject Total() =>
        Ui.Group(
            Ui.Row(Ui.Caption().Out(out Label title), Money(Ui.Text(null, figure)).Out(out Label value))
                .Gap(16).Along(Align.End))
        .Pad((0, 12))
        .With(new SummaryTotalCategoryItem { totalTitle = title, totalValue = value });

    static SceneObject Detail(out Label label) => Ui.Paragraph().Lines(1).Out(out label);

    /// <summary>
    /// A minimum, not a fixed width: a figure wider than 68 widens its own column and no longer
    /// lines up with the others.
    /// </summary>
    static SceneObject Money(SceneObject text) => text.AlignText(Align.End).Lines(1).MinWidth(MoneyWidth);
}
