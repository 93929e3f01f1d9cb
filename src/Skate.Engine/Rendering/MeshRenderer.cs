namespace Skate.Engine;

/// <summary>Draws a mesh at its node while it is enabled. Everything on the screen is drawn through one of these.</summary>
public class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>Not copied: renderers that are given the same material change together.</summary>
    public Material? Material { get; set; }

    /// <summary>Meant for what stands still: the sun's shadows are drawn anew whenever such a renderer changes.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? Bounds.Empty).Transformed(Node.ToWorld);

    /// <summary>Some running camera has it in its mask and may see it.</summary>
    public bool IsVisible
    {
        get
        {
            for (int i = 0; IsRunning && i < Camera.Running.Count; i++)
            {
                if (Layers.IsIn(Node.Layer, Camera.Running[i].SeenLayers) && Camera.Running[i].Frustum.MaySee(Bounds))
                    return true;
            }
            return false;
        }
    }
}
