namespace com.kestrova.view.aerial.data;

/// <summary>The aerial view: a base picture, and one more for each kind of home.</summary>
public sealed class AerialViewData
{
    public List<TipologyViewData>? Tipologies { get; set; }
    public string? BaseImage { get; set; }

    public void AddTipology(TipologyViewData data) => (Tipologies ??= []).Add(data);
}

public sealed class TipologyViewData
{
    public string? Title { get; set; }
    public string? Image { get; set; }
}
