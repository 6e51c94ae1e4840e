/*
 * Builds a window with two tabs and returns its manager, which holds the tabs and the close
 * button. Each strip button gets a tab bound to one page. A click turns the other tabs off, then
 * the chosen one on.
 */
namespace Heartwood.Content;

/// <summary>The tabbed window of a state's buildings and its market.</summary>
static class BuildingWindow
{
    const float PageWidth = 840;
    const float PageHeight = 1130;

    public static UI_TabsManager Build(Node parent)
    {
        var window = parent.Window("Your business", 940, 1430);
        window.Body.AtCenter(0, -50);
        var strip = window.Body.Tabs(PageWidth, (Icons.House, "Buildings"), (Icons.Market, "Market")).AtTop(104);
        UI_Page_Base[] pages =
        [
            GradesPage.Build(Page("Buildings")),
            MarketPage.Build(Page("Market").Hidden(), window.Root),
        ];
        // Zip pairs by position, so the pages must keep the order of the strip's names. The spread
        // runs the query once; left lazy, it would add new tabs on each pass.
        UI_Tab[] tabs = [.. strip.Buttons.Zip(pages, (button, page) => button.Node.Add(new UI_Tab { page = page }))];
        foreach (var (button, tab) in strip.Buttons.Zip(tabs))
            button.Does(() => Select(tab));
        return window.Root.Add(new UI_TabsManager { tabs = tabs, closeButton = window.AddClose() });

        RectNode Page(string name) => window.Body.Area(PageWidth, PageHeight, $"{name} page").AtTop(240);

        void Select(UI_Tab chosen)
        {
            foreach (var other in tabs.Where(tab => tab != chosen))
                other.OffTab();
            chosen.OnTab();
        }
    }
}
