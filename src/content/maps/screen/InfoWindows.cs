/*
 * Builds two windows from the shared window parts, each with an OK button. The component added to
 * a window's root receives references to those parts. Each call makes a new window under the given
 * parent.
 */
namespace Heartwood.Content;

/// <summary>The maps' small windows that only tell something.</summary>
static class InfoWindows
{
    public static UI_PlotInfo Plot(Node parent)
    {
        var window = parent.Window("Good news!");
        return window.Root.Add(
            new UI_PlotInfo
            {
                icon = window.Body.Showcase(Icons.Flag),
                message = window.Body.Paragraph(size: 48),
                okButton = window.Body.Button("OK"),
            }
        );
    }

    public static UI_FactoryInfo Factory(Node parent)
    {
        // The title is handed to the component as factoryNameTMP, so this text can be replaced
        // after the build.
        var window = parent.Window("Factory");
        var picture = window.Body.Showcase(Icons.Factory);
        var description = window.Body.Note(size: 40);
        var output = window.Body.Well(Theme.BodyWidth, 150).AsRow(30);
        output.Text("Makes");
        var product = output.Amount(null, size: 60);
        return window.Root.Add(
            new UI_FactoryInfo
            {
                factoryNameTMP = window.Title,
                factoryIcon = picture,
                factoryDescriptionTMP = description,
                productIcon = product.Icon,
                productivityTMP = product.Label,
                okButton = window.Body.Button("OK"),
            }
        );
    }
}
