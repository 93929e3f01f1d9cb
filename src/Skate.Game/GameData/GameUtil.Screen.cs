namespace Skate.Game;

// Geometry under an orthographic camera; none stands for the interface camera. Rectangles are in pixels from the bottom left.
public static partial class GameUtil
{
    private static Camera InterfaceCamera => World.Require<InterfaceManager>().Camera;

    public static Rect CreateRectAroundUIShape(
        Vector3 v3CenterPosition, float width, float height, float scaleX, float scaleY, Camera? camera)
    {
        Vector2 size = GetScreenToWorldRatio(camera) * new Vector2(width * scaleX, height * scaleY);
        Vector2 corner = ToPixels(v3CenterPosition, camera) - size / 2f;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>For a shape that is turned a quarter turn.</summary>
    public static Rect CreateRectAroundUIFlippedShape(
        Vector3 v3PositionBottomLeft, float width, float height, float scaleX, float scaleY, Camera? camera)
    {
        Vector2 unscaled = GetScreenToWorldRatio(camera) * new Vector2(height, width);
        Vector2 size = unscaled * new Vector2(scaleX, scaleY);
        Vector2 corner = ToPixels(v3PositionBottomLeft, camera);
        return new Rect(corner.X - (size.X - unscaled.X) / 2f, corner.Y + (size.Y - unscaled.Y) / 2f, size.X, size.Y);
    }

    /// <summary>x and y as 0..1 across the screen; z stays.</summary>
    public static Vector3 GetNormScreenPosition(Vector3 v3Position, Camera? camera)
    {
        camera = camera.OrNull() ?? InterfaceCamera;
        float height = 2f * camera.HalfHeight;
        return new Vector3(v3Position.X / (height * camera.Aspect) + 0.5f, v3Position.Y / height + 0.5f, v3Position.Z);
    }

    /// <summary>Pixels in one world unit.</summary>
    public static float GetScreenToWorldRatio(Camera? camera) =>
        Display.Height / (camera.OrNull() ?? InterfaceCamera).HalfHeight * 0.5f;

    public static float GetWorldToScreenRatio() => InterfaceCamera.HalfHeight / Display.Height * 0.5f;

    private static Vector2 ToPixels(Vector3 position, Camera? camera)
    {
        Vector3 normalised = GetNormScreenPosition(position, camera);
        return new Vector2(normalised.X * Display.Width, normalised.Y * Display.Height);
    }
}
