/*
 * Swaps the material of one renderer by button. With no materials or no renderer a message takes
 * the buttons' place, and EndPage still runs to close the box.
 */
namespace Skate.Game.DevTools;

public sealed class TestManagerShaders : TestManagerBase
{
    public List<Material> m_materials = [];
    public MeshRenderer? m_renderer;

    protected override void DrawGUI()
    {
        BeginPage(nameof(TestManagerShaders));
        if (m_materials.Count == 0)
            GuiFlow.Label("m_materials is empty!!!");
        else if (m_renderer == null)
            GuiFlow.Label("MeshRenderer is null!!!");
        else
            DrawChoices(m_renderer);
        EndPage(BackToHub);
    }

    private void DrawChoices(MeshRenderer renderer)
    {
        foreach (Material material in m_materials)
        {
            // The accent marks the material in use, so a press shows from the next pass on.
            if (GuiFlow.Button(material.Shader, color: renderer.Material == material ? GuiTheme.Accent : null))
                renderer.Material = material;
        }
    }
}
