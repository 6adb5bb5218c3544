/*
 * Instantiates the named template and gives its canvas the camera before the caller gets the
 * panel.
 */
namespace Chainfold.Framework.Views;

/// <summary>Makes views from their templates.</summary>
public static class UIPanelFactory
{
    public static SceneObject CreatePanel(string panelName, Camera? renderCamera)
    {
        var panel = ViewTemplates.Load(panelName).Create();
        panel.Get<Canvas>().WorldCamera = renderCamera;
        return panel;
    }
}
