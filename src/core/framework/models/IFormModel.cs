using Kestrova.Framework.Models.Data;

namespace Kestrova.Framework.Models;

public interface IFormModel
{
    /// <summary>
    /// Adds to <paramref name="formData"/> who sends the lead and about which promotion, and posts it. The promise fails
    /// unless the server took the lead.
    /// </summary>
    Promise Send(FormType formType, IDictionary<string, string> formData);
}
