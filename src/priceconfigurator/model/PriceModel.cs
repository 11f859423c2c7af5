using com.kestrova.priceconfigurator.utils;

namespace com.kestrova.priceconfigurator.model.vo;

/// <summary>The configuration in use, what the salesperson has entered, and the prices last calculated.</summary>
public sealed class PriceModel
{
    public const string PRICE_CONFIG_LOCAL = "priceConfigLocal";
    public const string SALES_AGENT_LOCAL = "salesAgentLocal";

    public List<PriceConfigInfoVO> priceConfigsList { get; set; } = [];
    public List<SalesAgentVO> salesAgents { get; set; } = [];

    /// <summary>The agent's id; null until one is chosen.</summary>
    public string? currentSalesAgent { get; set; }

    /// <summary>Null while none could be loaded.</summary>
    public PriceConfigVO? priceConfig { get; set; }

    /// <summary>Why the last configuration asked for did not load, for screens that did not exist yet to hear it.</summary>
    public string? configError { get; set; }

    public float area { get; set; }
    public float flats { get; set; }

    /// <summary>In percent.</summary>
    public float discount { get; set; }

    public float coef { get; set; }
    public float costPrice { get; set; }
    public float costWithMargin { get; set; }
    public float finalPrice { get; set; }
    public float discountValue { get; set; }
    public float finalPriceWithDiscount { get; set; }

    /// <summary>False when there is no stored copy, or it is damaged.</summary>
    public bool LoadConfigFromLocalStorage()
    {
        if (StoredSettings.GetText(PRICE_CONFIG_LOCAL) is not [_, ..] stored)
            return false;
        try
        {
            priceConfig = PriceConfigParser.Parse(BinaryJson.FromBase64(stored));
            return true;
        }
        catch (BadJsonException problem)
        {
            Log.Warning($"The stored price configuration cannot be used. {problem.Message}");
            return false;
        }
    }

    public void SaveConfigToLocalStorage(DataNode document) => StoredSettings.SetText(PRICE_CONFIG_LOCAL, BinaryJson.ToBase64(document));

    public void LoadCurrentAgentFromLocalStorage()
    {
        if (StoredSettings.GetText(SALES_AGENT_LOCAL) is [_, ..] stored)
            currentSalesAgent = stored;
    }

    public void SaveCurrentAgentToLocalStorage() => StoredSettings.SetText(SALES_AGENT_LOCAL, currentSalesAgent ?? "");

    /// <summary>Sets the units of every item of that type.</summary>
    public void UpdatePriceTypeUnits(string? priceType, int units)
    {
        foreach (var item in priceConfig?.prices.Where(item => item.type == priceType) ?? [])
            item.units = units;
    }

    /// <summary>Forgets what was entered. The coefficient and the discounted amounts stay until the next calculation.</summary>
    public void Reset()
    {
        discount = area = flats = costPrice = costWithMargin = finalPrice = 0;
        priceConfig?.prices.ForEach(item => item.units = 0);
    }
}
