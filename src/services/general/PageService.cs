using System.Text.Json.Nodes;

namespace LadleLane.Services;

/// <summary>Local pages in place of the web pages, store pages and help desk that a phone would open.</summary>
internal sealed class PageService : Service
{
    /// <summary>
    /// A word of a web address, and its page. The children's pages come first, as their addresses hold the other words too.
    /// </summary>
    private static readonly (string Word, string Page)[] _websites =
    [
        ("kids_privacy", "kids_privacy"),
        ("kids_user_protocol", "kids_terms"),
        ("userprotocol", "terms"),
        ("privacy", "privacy"),
    ];

    private string _language = "";
    private string _playerTags = "";

    public PageService(ServiceContext context) : base(context)
    {
        Request("intentToFacebookMainPage", call => ShowSocialPage(call, "our_page", "facebook"));
        Request("followWeibo", call => ShowSocialPage(call, "microblog", "weibo"));
        Request("joinQQGroup", call => ServiceScreen.Show("pages/community", call));
        Request("gotoUpdate", call => ServiceScreen.Show("pages/update", call));
        Request("intentToMarket", call => ServiceScreen.Show("pages/rating", call));
        Request("showMaxDebuger", call => ServiceScreen.Show("pages/ad_debugger", call));
        Request("showWebsite", ShowWebsite);
        Request("showFaqSections", ShowHelp);
        Request("updateLanguage", call => _language = call.Text(0));
        Request("updateUserInfo", call => _playerTags = $"{JsonNode.Parse(call.Text(0))?["tag"]}");
    }

    private static void ShowWebsite(NativeCall call) =>
        ServiceScreen.Show($"pages/{_websites.FirstOrDefault(site => call.Text(0).Contains(site.Word)).Page ?? "registration"}", call);

    /// <summary>The game's own page and its microblog each have a page of their own; the chat group has the notice board.</summary>
    private void ShowSocialPage(NativeCall call, string page, string network) =>
        ServiceScreen.Show($"pages/{page}", call, _ => Context.Tell("HandleResumeFromMarket", new { msg = network }));

    private void ShowHelp(NativeCall call)
    {
        var entrance = call.Text(0);

        // A help desk files a question under these; the player needs only the version to quote.
        Log.Info($"Help asked at {string.Join(" ", new[] { entrance, App.Version, _language, _playerTags }.Where(part => part.Length > 0))}");
        ServiceScreen.Show(entrance == "E002" ? "pages/help_verification" : "pages/help", call, null, ("reference", App.Version));
    }
}
