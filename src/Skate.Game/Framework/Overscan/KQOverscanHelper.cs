/*
 * Brings renderers inside the area that KQCameraDrawOverscan.IsOutOfBounds tests, by small steps
 * with a new test between them instead of computing the answer. Moving and scaling a single
 * renderer share StepUntilInside; the group scaling has its own loop, since its renderers must all
 * end at one scale. The steps are limited, so a renderer that cannot fit leads to a logged error
 * and stays as the last step left it.
 */
namespace Skate.Game.Framework;

/// <summary>Moves or scales renderers until they lie in the part of the picture that no television crops.</summary>
public static class KQOverscanHelper
{
    public const float c_UICameraSizeOverscan = 11.1f;
    public const int c_failsafeCount = 50;

    private const float MoveStep = 0.1f;
    private const float ScaleStep = 0.1f;
    private const float GroupScaleStep = 0.01f;
    private const float LeastGroupScale = 0.1f;

    /// <summary>
    /// Z has no part in the test, so steps along it could not bring a renderer inside.
    /// </summary>
    private static readonly eOverscanAxis[] ScreenAxes = [eOverscanAxis.X, eOverscanAxis.Y];

    public static void ResizeCameraForOverscan(Camera? camera) => camera.OrNull()?.HalfHeight = c_UICameraSizeOverscan;

    public static void AddIfExists<T>(List<T> list, string objectName) where T : Component
    {
        if (World.Find(objectName)?.Get<T>() is { } component)
            list.Add(component);
    }

    public static void MoveRendererInsideOverscan(Camera camera, MeshRenderer renderer, eOverscanAxis axis)
    {
        var middle = new Vector3(Display.Width / 2f, Display.Height / 2f, 0f);
        foreach (eOverscanAxis along in ScreenAxes.Where(candidate => axis.HasFlag(candidate)))
        {
            StepUntilInside(camera, renderer, along, "FAILSAFE: Cannot move renderer inside overscan!", () =>
            {
                // Asked anew at each step: a centre before the middle moves by +0.1 along the
                // axis, any other by -0.1. A renderer too wide for the area swings about the
                // middle until the steps run out.
                bool isBeforeMiddle = Vector3.Dot(camera.WorldToScreen(renderer.Bounds.Center) - middle, along.Mask()) < 0f;
                renderer.Node.Position += along.Mask() * (isBeforeMiddle ? MoveStep : -MoveStep);
            });
        }
    }

    /// <summary>Moves each of the overscan group inside, and the rest of the total group along with it.</summary>
    public static void MoveRendererGroupInsideOverscan(
        Camera camera, IReadOnlyList<MeshRenderer?> totalGroup, IReadOnlyList<MeshRenderer?> overscanGroup, eOverscanAxis axis)
    {
        foreach (MeshRenderer? leader in overscanGroup)
        {
            if (leader == null)
                continue;
            Vector3 before = leader.Bounds.Center;
            MoveRendererInsideOverscan(camera, leader, axis);
            // If the leader went three steps to the left, the shift is -0.3 in x, and the same
            // shift for each follower keeps the group's layout.
            Vector3 shift = (leader.Bounds.Center - before) * axis.Mask();
            foreach (MeshRenderer? follower in totalGroup)
            {
                if (follower != null && follower != leader)
                    follower.Node.Position += shift;
            }
        }
    }

    public static void MoveRendererGroupInsideOverscan(
        Camera camera, string[] totalGroup, string[] overscanGroup, eOverscanAxis axis) =>
        MoveRendererGroupInsideOverscan(camera, RenderersNamed(totalGroup), RenderersNamed(overscanGroup), axis);

    /// <summary>Shrinks it towards its pivot, in x and in y as needed, whatever the axis given.</summary>
    public static void ScaleRendererInsideOverscan(Camera camera, MeshRenderer renderer, eOverscanAxis axis)
    {
        foreach (eOverscanAxis along in ScreenAxes)
        {
            Vector3 step = along.Mask() * ScaleStep;
            // The clamp takes 0.1 or what is left, so a scale of 0.25 goes to 0.15, 0.05 and 0
            // without turning negative, and a mirrored -0.25 nears zero from below. The step is 0
            // on the other axes, which keep their scale.
            StepUntilInside(camera, renderer, along, "FAILSAFE: Cannot scale renderer inside overscan!",
                () => renderer.Node.LocalScale -= Vector3.Clamp(renderer.Node.LocalScale, -step, step));
        }
    }

    /// <summary>Gives the renderers of all such components in the group the largest common scale at which each fits.</summary>
    /// <param name="axis">On which they then return to their old centres.</param>
    public static void ResizeOutOfBoundsGroup<T>(Camera uiCamera, IEnumerable<Node?> group, eOverscanAxis axis)
        where T : Component
    {
        List<KQOverscanContainer> containers =
        [
            .. group.SelectMany(root => root.OrNull()?.AllInSubtree<T>(includeInactive: true) ?? [])
                .Select(component => component.Node.Get<MeshRenderer>())
                .OfType<MeshRenderer>()
                .Select(renderer => new KQOverscanContainer(renderer)),
        ];
        float scale = 1f;
        for (int i = 0; i < containers.Count;)
        {
            float before = scale;
            // If the second renderer needs 0.95, the index goes back to 0, the first is set to
            // 0.95 and the second is tested again. The scale only falls, so this comes to an end.
            if (!TryShrinkToFit(uiCamera, containers[i].renderer, ref scale))
            {
                Log.Error("Cannot compute best scale for overscan!");
                return;
            }

            // A smaller scale holds for those before it too.
            i = scale < before ? 0 : i + 1;
        }
        // Scaling about the pivot shifts any centre that does not lie on it.
        containers.ForEach(container => container.Recenter(axis));
    }

    private static bool TryShrinkToFit(Camera camera, MeshRenderer renderer, ref float scale)
    {
        // Replaces the renderer's own scale, with 1 for z, and starts from the scale reached so
        // far.
        renderer.Node.LocalScale = new Vector3(scale, scale, 1f);
        for (int steps = 1; KQCameraDrawOverscan.IsOutOfBounds(camera, renderer.Bounds); steps++)
        {
            if (scale <= LeastGroupScale)
                return false;
            scale -= GroupScaleStep;
            renderer.Node.LocalScale = new Vector3(scale, scale, 1f);
            // One call can succeed after at most 49 steps, from 1 down to 0.51; the 50th gives up
            // without another test.
            if (steps >= c_failsafeCount)
                return false;
        }
        return true;
    }

    private static void StepUntilInside(Camera camera, MeshRenderer renderer, eOverscanAxis along, string failure, Action step)
    {
        for (int steps = 1; KQCameraDrawOverscan.IsOutOfBounds(camera, renderer.Bounds, along); steps++)
        {
            step();
            // Checked after the step, so there are at most 51 of them, which for a move is 5.1
            // units.
            if (steps > c_failsafeCount)
            {
                Log.Error(failure);
                return;
            }
        }
    }

    private static List<MeshRenderer> RenderersNamed(string[] names)
    {
        List<MeshRenderer> renderers = [];
        foreach (string name in names)
            AddIfExists(renderers, name);
        return renderers;
    }
}
