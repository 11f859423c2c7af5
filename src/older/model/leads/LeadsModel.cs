using com.kestrova.model.vo.leads;

namespace com.kestrova.model;

/// <summary>Where the user is in the lead flow, and the answers given so far: one sheet to each type of screen.</summary>
public sealed class LeadsModel
{
    public int currentFlatScreenNum { get; set; }

    public UserDataVO? UserData { get; set; }

    public Dictionary<string, ILeadScreenResponse> screensDictionary { get; } = [];

    public void UpdateResponse(string screenType, ILeadScreenResponse responses) => screensDictionary[screenType] = responses;

    public ILeadScreenResponse? GetScreenResponse(string screenType) => screensDictionary.GetValueOrDefault(screenType);

    public void SaveUserData(UserDataVO userData) => UserData = userData;
}
