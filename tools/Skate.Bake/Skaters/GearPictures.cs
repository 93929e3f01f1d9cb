/*
 * Renders a picture of each kind of gear by building its mesh, reading its painted texture from
 * the asset folder, posing both in a Studio and saving the shot. Each public method handles one
 * kind and differs in mesh, angle and picture size, while Painted and Save do the shared reading
 * and writing. The textures must already be in the folder when a method is called.
 */
using Skate.Content.Clips;
using Skate.Content.Skaters;
using SkiaSharp;

namespace Skate.Bake.Skaters;

/// <summary>
/// The pictures that the rooms show of each item, taken from the game's own meshes once their textures are painted.
/// </summary>
internal sealed class GearPictures(AssetFolder assets)
{
    private const string Folder = "Interface/Gear/";

    public void Deck(string name)
    {
        // The right-hand rotation applies first: the deck is laid down, then tilted slightly.
        Quaternion lying = Rot.Euler(-8f, 6f, 0f) * Rot.Look(-Vec.Right, Vec.Forward);
        Save(name, 768, 256, new Studio().Add(BoardShape.Deck(), Painted("boards/" + name), lying));
    }

    public void Trucks(string name)
    {
        var truck = new Mesh();
        BoardShape.AddTruck(truck, 1f);
        Save(name, 448, 280, new Studio().Add(truck, Painted("trucks/" + name), Rot.Euler(14f, 0f, 5f) * Rot.Yaw(200f)));
    }

    public void Wheels(string name)
    {
        var wheel = new Mesh();
        BoardShape.AddWheel(wheel, Vector3.Zero, sides: 32);
        Texture texture = Painted("wheels/" + name);
        // One mesh and texture are placed twice, at different angles, with the second wheel moved
        // aside.
        Save(name, 448, 280, new Studio()
            .Add(wheel, texture, Rot.Yaw(108f))
            .Add(wheel, texture, Rot.Euler(-14f, 128f, 0f), new Vector3(0.5f, 0f, 1f)));
    }

    public void Shoes(string name) =>
        Save(name, 448, 280, new Studio().Add(ShoeShape.Build(), Painted("shoes/" + name),
            Rot.Euler(-20f, 0f, 0f) * Rot.Yaw(122f)));

    public void Outfit(string name, Figure figure, string shoes)
    {
        Matrix4x4 facing = Matrix4x4.CreateFromQuaternion(Rot.Yaw(70f));
        Matrix4x4[] pose = SkaterClips.PortraitPose();
        // Body and shoes use the same pose and turn, so the feet stay in the shoes. Each bone is
        // posed first and the whole figure turned after, which is why facing stands on the right.
        Save(name, 256, 384, new Studio()
            .Add(BodyShape.Build(figure), Painted("outfits/" + name), bone => pose[bone] * facing)
            .Add(ShoeShape.Build(), Painted("shoes/" + shoes), bone => pose[bone] * facing));
    }

    private Texture Painted(string path) => Texture.Read(assets.FileFor(SkaterJob.Folder + path, Texture.Extension), path);

    private void Save(string name, int width, int height, Studio studio)
    {
        using SKBitmap picture = studio.Shoot(width, height);
        // The path holds no kind of item, so names have to differ between decks, wheels and the
        // rest.
        SkaterJob.SaveSmall(assets, Folder + name, picture);
    }
}
