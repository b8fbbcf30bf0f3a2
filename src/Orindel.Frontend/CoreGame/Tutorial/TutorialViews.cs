using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.CoreGame.Tutorial;

public static class TutorialViews
{
    /// <summary>Preloads the popups of a tutorial, and names the nameless after their place in the list.</summary>
    public static void PreloadTutorialSteps(this IUiSystem ui, IEnumerable<UiViewDefinition> views)
    {
        foreach (var (i, view) in views.Index())
        {
            if (view.UiViewName.Length == 0)
                view.UiViewName = $"TutorialStep{i}";
            ui.Preload(view, UiCanvasList.InteractiveTutorialPopups);
        }
    }
}
