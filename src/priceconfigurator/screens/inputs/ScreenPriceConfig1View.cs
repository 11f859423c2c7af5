using System.Globalization;

namespace com.kestrova.priceconfigurator.view.screen;

/// <summary>Asks for the built area, the number of flats and two counts of units.</summary>
public sealed class ScreenPriceConfig1View : View
{
    /// <summary>A list longer than this could only be a mistake, and might not fit in memory.</summary>
    const int MostOptions = 1000;

    const string NothingChosen = "Elegir";

    PriceScreen1VO _priceScreen1VO = null!;

    /// <summary>The number of each option of the two boxes, in their order.</summary>
    int[] _combo1values = [];
    int[] _combo2values = [];

    public required Label header1 { get; init; }
    public required Label input1Title { get; init; }
    public required TextInput areaInput { get; init; }
    public required Label input2Title { get; init; }
    public required TextInput flatsInput { get; init; }
    public required Label header2 { get; init; }
    public required Label combo1Title { get; init; }
    public required Dropdown comboBox1 { get; init; }
    public required Label combo2Title { get; init; }
    public required Dropdown comboBox2 { get; init; }
    public required Button nextButton { get; init; }

    /// <summary>An item's type and its units.</summary>
    public Signal<string?, int> onSelectionChangedSignal { get; } = new();

    /// <summary>The area and the number of flats.</summary>
    public Signal<int, int> nextButtonPressedSignal { get; } = new();

    public void Init()
    {
        comboBox1.Picked += index => Select(_priceScreen1VO.combo1, _combo1values[index]);
        comboBox2.Picked += index => Select(_priceScreen1VO.combo2, _combo2values[index]);
        nextButton.Clicked += () => nextButtonPressedSignal.Dispatch(WholeNumberIn(areaInput), WholeNumberIn(flatsInput));
    }

    public void Populate(PriceScreen1VO vo)
    {
        _priceScreen1VO = vo;
        (header1.Text, header2.Text) = (vo.header1 ?? "", vo.header2 ?? "");
        (input1Title.Text, areaInput.Placeholder, areaInput.Text) = (vo.input1Title ?? "", vo.input1Placeholder ?? "", "");
        (input2Title.Text, flatsInput.Placeholder, flatsInput.Text) = (vo.input2Title ?? "", vo.input2Placeholder ?? "", "");
        _combo1values = Fill(comboBox1, combo1Title, vo.combo1);
        _combo2values = Fill(comboBox2, combo2Title, vo.combo2);
        nextButton.SetCaption(vo.next);
    }

    // A number too long for an int must count as very large, not as none.
    static int WholeNumberIn(TextInput input) =>
        BigInteger.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? int.CreateSaturating(number) : 0;

    static int[] Fill(Dropdown box, Label title, ComboVO combo)
    {
        (title.Text, box.Caption.Text) = (combo.title ?? "", NothingChosen);
        box.ClearItems();
        List<int> values = [];
        for (long value = combo.minOptionValue; value <= combo.maxOptionValue && box.Items.Count < MostOptions; value++)
        {
            box.AddItem(value.ToString(CultureInfo.InvariantCulture));
            values.Add((int)value);
        }
        return [.. values];
    }

    void Select(ComboVO combo, int units)
    {
        if (combo.priceTypeSpecialFirstOne)
        {
            onSelectionChangedSignal.Dispatch(combo.priceTypeFirstOne, units > 0 ? 1 : 0);
            units = units > 0 ? units - 1 : 0;
        }
        onSelectionChangedSignal.Dispatch(combo.priceType, units);
    }
}
