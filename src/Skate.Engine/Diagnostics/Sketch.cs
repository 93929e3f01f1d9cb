namespace Skate.Engine;

/// <summary>A mesh that shows only what has been added to it in the latest step.</summary>
public sealed class Sketch : MeshRenderer
{
    private int _step;

    public Sketch(bool isLines) => Mesh = new Mesh { Name = "sketch", IsLines = isLines };

    /// <summary>The mesh to add to in this step.</summary>
    public Mesh Current
    {
        get
        {
            DropEarlierStep();
            return Mesh!;
        }
    }

    public void AddLine(Vector3 from, Vector3 to, Color color)
    {
        Mesh mesh = Current;
        mesh.AddLine(mesh.AddVertex(new Vertex(from, default, color)), mesh.AddVertex(new Vertex(to, default, color)));
    }

    protected internal override void OnFrameEnd() => DropEarlierStep();

    private void DropEarlierStep()
    {
        if (_step != Clock.StepCount && !Mesh!.Vertices.IsEmpty)
            Mesh.Clear();
        _step = Clock.StepCount;
    }
}
