using System.Collections.Concurrent;

namespace Kestrova.Demo;

/// <summary>
/// The customizer server's scripts. Prices follow who is logged in on the asking device, never what a posted
/// document claims, so a shared code gives away neither a customer's details nor their price list.
/// </summary>
sealed class CustomizerDesk(SavedChoices saved, Inbox inbox)
{
    readonly ConcurrentDictionary<string, Customer> customersByDevice = new();

    public Reply Answer(string script, ReceivedRequest request, string root)
    {
        var device = request["device_id"] ?? "";
        var customer = customersByDevice.GetValueOrDefault(device, Customer.Visitor);

        return script switch
        {
            "app_get_customizer_assets.php" => SampleContent.Find("customizer/assets.json", root)!,
            "app_budget_load_config.php" => Configuration(Choices.Default),
            "app_budget_login.php" => LogIn(device, request["user_id"] ?? "", request["contrasena"] ?? ""),
            "app_budget_save_config.php" => Choices.FromPosted(request["json"] ?? "") is { } posted
                ? Reply.Json(new JsonObject { ["code"] = saved.Save(posted) })
                : Reply.BadRequest,
            "app_budget_load_config_code.php" => WithSaved((_, choices) => Configuration(choices)),
            "app_budget_share.php" => WithSaved((_, _) => inbox.Take("share", request)),
            "app_budget_request.php" => WithSaved((_, _) => inbox.Take("budget", request)),
            "app_budget_down.php" => WithSaved((code, choices) =>
                new Reply(Quotation.Print(new Catalogue(customer, choices), code), Reply.ContentTypeOf(".pdf"))),
            _ => Reply.NotFound,
        };

        Reply Configuration(Choices choices) => Reply.Json(new Catalogue(customer, choices).Document);

        Reply WithSaved(Func<string, Choices, Reply> answer)
        {
            var code = (request["code"] ?? "").Trim().ToUpperInvariant();
            return saved.Load(code) is { } choices ? answer(code, choices) : Reply.NotFound;
        }
    }

    /// <summary>An empty user with an empty password logs the device out.</summary>
    Reply LogIn(string device, string user, string password)
    {
        var customer = user == "" && password == "" ? Customer.Visitor : Customer.LogIn(user, password);
        if (customer == null)
        {
            return Reply.Json(new JsonObject { ["error"] = 1 });
        }

        customersByDevice[device] = customer;
        return Reply.Json(customer.WriteInto(new JsonObject { ["error"] = 0 }));
    }
}
