/*
 * Routes a request by its path to a reply: fixed addresses first, then the customizer's scripts,
 * then the sample content, and a not-found reply when nothing matches. The inbox is built first
 * and shared with the customizer desk, so entries from both routes are appended to one file under
 * one lock.
 */
namespace Kestrova.Demo;

/// <summary>What each address does when nothing goes wrong.</summary>
sealed class Site
{
    const string CityScripts = "service/builder/monte_lago_lobby/php/";
    const string CustomizerScripts = "customizer/budget/";

    readonly CustomizerDesk customizer;

    public Inbox Inbox { get; }

    public Site(string dataFolder)
    {
        Inbox = new Inbox(Path.Combine(dataFolder, "inbox.jsonl"));
        customizer = new CustomizerDesk(new SavedChoices(Path.Combine(dataFolder, "configurations")), Inbox);
    }

    /// <summary>
    /// The prefix is cut off before the desk is asked, so customizer/budget/app_budget_login.php
    /// arrives there as app_budget_login.php.
    /// </summary>
    public Reply Answer(ReceivedRequest request, string root) => request.Path switch
    {
        "api/install.php" or "api/events/log.php" or CityScripts + "track_event.php" => Reply.Accepted,

        // An answer with no message in it: there is no newer app to offer.
        CityScripts + "crm_update.php" => Reply.Accepted,

        "api/forms/form.php" or CityScripts + "booking_form.php" or CityScripts + "contact_form.php" =>
            Inbox.Take("lead", request),
        "service/budget/create_budget.php" => Inbox.Take("budget", request),

        var path when path.StartsWith(CustomizerScripts, StringComparison.Ordinal) =>
            customizer.Answer(path[CustomizerScripts.Length..], request, root),
        var path => SampleContent.Find(path, root) ?? Reply.NotFound,
    };
}
