using com.kestrova.lobby.model;
using com.kestrova.model.vo.leads;

namespace com.kestrova.service;

/// <summary>Posts a lead or contact form, with the device's id and the selected project.</summary>
public sealed class SendFormService : PostService
{
    [Inject] public required LobbyModel lobbyModel { get; init; }

    /// <param name="answered">Hears whether this very post succeeded, where the signals tell of every post.</param>
    public void Send(string url, UserDataVO? userData, Action<bool>? answered = null)
    {
        var call = HttpCall.Post(url);
        if (userData is not null)
        {
            foreach (var field in userData.fields)
                call.AddField(field.id, field.value);

            var project = lobbyModel.selectedProject;
            call.AddField("device_id", localStorageService.GetDeviceId())
                .AddField("promotion", project is null ? NoPromotion : project.title)
                .AddField("promotion_id", project is null ? NoPromotion : project.id);
        }
        Post(call, answered);
    }
}
