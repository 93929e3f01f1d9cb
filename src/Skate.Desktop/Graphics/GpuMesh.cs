/*
 * Draw binds the mesh's vertex array and, when the mesh's version differs from the one last sent,
 * has Upload pack and send all vertices and indices first. The constructor only describes the
 * layout, so the buffers stay without contents until the first Draw. Attributes, PackedVertex and
 * the shaders' inputs describe the same bytes and must change together.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Skate.Desktop;

/// <summary>A mesh in buffers of the graphics card, which follow its edits.</summary>
internal sealed unsafe class GpuMesh : GpuObject
{
    /// <summary>
    /// An entry's place in the list is its attribute location. IsFraction scales signed bytes to
    /// -1..1 and unsigned ones to 0..1; Bones go without, so shaders get them as 0..255.
    /// </summary>
    private static readonly (string Field, int Count, VertexAttribPointerType Type, bool IsFraction)[] Attributes =
    [
        (nameof(PackedVertex.Position), 3, VertexAttribPointerType.Float, false),
        (nameof(PackedVertex.Uv), 2, VertexAttribPointerType.Float, false),
        (nameof(PackedVertex.Normal), 4, VertexAttribPointerType.Byte, true),
        (nameof(PackedVertex.Color), 4, VertexAttribPointerType.UnsignedByte, true),
        (nameof(PackedVertex.Bones), 4, VertexAttribPointerType.UnsignedByte, false),
    ];

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int? _version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it has to be bound first, and Draw need not
        // bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (uint i = 0; i < Attributes.Length; i++)
        {
            (string field, int count, VertexAttribPointerType type, bool isFraction) = Attributes[i];
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, count, type, isFraction, (uint)sizeof(PackedVertex), Marshal.OffsetOf<PackedVertex>(field));
        }
    }

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        if (_version != _mesh.Version)
            Upload();
        PrimitiveType primitive = _mesh.IsLines ? PrimitiveType.Lines : PrimitiveType.Triangles;
        _gl.DrawElements(primitive, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public override void Free()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Upload()
    {
        // A second upload shows that the mesh is being edited, so the driver is told to expect
        // more.
        BufferUsageARB usage = _version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _version = _mesh.Version;
        ReadOnlySpan<Vertex> vertices = _mesh.Vertices;
        PackedVertex[] packed = ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        for (int i = 0; i < vertices.Length; i++)
            packed[i] = new PackedVertex(vertices[i]);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The rented array can be longer than asked for, with old data past the end, so only the
        // filled part is sent.
        _gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length), usage);
        // Reaches this mesh's index buffer only because Draw has already bound the vertex array.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, _mesh.Indices, usage);
        ArrayPool<PackedVertex>.Shared.Return(packed);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct PackedVertex(in Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly Vector2 Uv = vertex.Uv;
        /// <summary>
        /// Unit length keeps components within -127..127: (0, 0, -1) packs as the bytes 0, 0, 129,
        /// 0, where 129 is -127 in two's complement.
        /// </summary>
        public readonly uint Normal = Bytes(new Vector4(vertex.Normal.Unit(), 0f) * sbyte.MaxValue);
        public readonly uint Color = Bytes(byte.MaxValue * Vector4.Clamp(
            new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A), Vector4.Zero, Vector4.One));
        public readonly uint Bones = Bytes(new Vector4(vertex.BoneA, vertex.BoneB, vertex.BoneBlend * byte.MaxValue, 0f));

        private static uint Bytes(Vector4 values)
        {
            values = Vector4.Round(values);
            // X takes the lowest byte, which little-endian memory puts first. The masks keep a
            // negative value's sign bits out of the higher bytes; for W the shift drops them.
            return (uint)((int)values.X & 255 | ((int)values.Y & 255) << 8 | ((int)values.Z & 255) << 16 | (int)values.W << 24);
        }
    }
}
