/*
 * Holds one level of the place filter. Read sets only the level and title; the options come later
 * through AddOptions, and the choice through SetSelected, which does not check an id against the
 * options.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="ILobbyFilter"/>
public sealed class LobbyFilter : ILobbyFilter, IReadableRecord
{
    public const string TypeKey = "type";
    public const string TitleKey = "title";
    public const string CountryKey = "country";
    public const string ProvinceKey = "province";
    public const string CityKey = "city";

    public LobbyFilterType Type { get; set; }
    public string? Title { get; set; }
    public string? CurrentId { get; set; }
    public IReadOnlyList<string?> Options { get; set; } = [];

    /// <summary>
    /// Copies the sequence, so later changes to the source do not show here; null gives an empty
    /// list. CurrentId may then name an option that is no longer listed.
    /// </summary>
    public void AddOptions(IEnumerable<string?>? options) => Options = [.. options ?? []];

    public void RemoveOptions()
    {
        Options = [];
        ClearSelect();
    }

    public void SetSelected(string? id) => CurrentId = id;

    /// <summary>
    /// The index counts from zero and must be below Options.Count, so an empty list makes any index
    /// throw.
    /// </summary>
    public void SetSelected(int index) => CurrentId = Options[index];

    public void ClearSelect() => CurrentId = null;

    public void Read(TypedNode value)
    {
        // The guarded arm must come first, as it tells an absent key from an unlisted text: no
        // "type" gives Unknown, whereas "province" and any other text present reach the last arm
        // and give Province.
        Type = value.ReadText(TypeKey) switch
        {
            _ when !value.Has(TypeKey) => LobbyFilterType.Unknown,
            CountryKey => LobbyFilterType.Country,
            CityKey => LobbyFilterType.City,
            _ => LobbyFilterType.Province,
        };
        Title = value.ReadText(TitleKey);
    }
}
