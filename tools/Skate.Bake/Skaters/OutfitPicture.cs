/*
 * Reads back the outfit and shoe textures that SkaterJob has saved, puts them on the posed body
 * and shoes, and saves a 256 by 384 picture, so those textures must exist before Take is called.
 */
using Skate.Content.Clips;
using Skate.Content.Skaters;
using SkiaSharp;

namespace Skate.Bake.Skaters;

/// <summary>The shop's pictures of outfits, taken from the game's own meshes once their textures are painted.</summary>
internal static class OutfitPicture
{
    public static void Take(AssetFolder assets, int skaterNumber, char letter)
    {
        string item = $"{skaterNumber}{letter}";
        // Multiplied after each bone's matrix, so the posed figure turns as a whole.
        Matrix4x4 facing = Matrix4x4.CreateFromQuaternion(Rot.Yaw(70f));
        Matrix4x4[] pose = SkaterClips.PortraitPose();
        using SKBitmap picture = new Studio()
            .Add(BodyShape.Build(Figure.All[skaterNumber - 1]), Painted("outfits/OUTFIT_"), bone => pose[bone] * facing)
            .Add(ShoeShape.Build(), Painted("shoes/SHOES_"), bone => pose[bone] * facing)
            .Shoot(256, 384);
        SkaterJob.SaveSmall(assets, "Interface/Gear/OUTFIT_" + item, picture);

        Texture Painted(string stem) =>
            Texture.Read(assets.FileFor(SkaterJob.Folder + stem + item, Texture.Extension), stem + item);
    }
}
