namespace com.kestrova.model.vo.leads;

/// <summary>One step of the questionnaire about the flat that the buyer wants.</summary>
public interface IFlatScreenVO : IReadableRecord
{
    const string IdKey = "id";
    const string TypeKey = "type";

    string type { get; set; }

    /// <summary>Puts earlier answers back before the screen is shown again. Ids that the answers lack are skipped.</summary>
    void ApplyResponse(ILeadScreenResponse responses);
}
