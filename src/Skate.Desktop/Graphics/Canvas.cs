/*
 * Begin binds the target, gives its buffers new storage when the display size has changed, and
 * opens viewport and scissor to the whole frame. The frame is then drawn, and End resolves its
 * samples into the window. The target must still be bound when End runs, since the blit reads from
 * it. Framebuffer 0 is the window itself, for which End has nothing to do.
 */
using Silk.NET.OpenGL;

namespace Skate.Desktop;

/// <summary>
/// What a frame is drawn on: a multisampled buffer that is then resolved into the window, or the window itself.
/// </summary>
/// <param name="isOffScreen">The frame stays in a buffer of its own, to be read back.</param>
internal sealed class Canvas(GL gl, int samples, bool isOffScreen = false) : IDisposable
{
    private readonly uint _target = samples > 1 || isOffScreen ? gl.GenFramebuffer() : 0;
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private (int Width, int Height) _size;

    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        if (_target != 0 && _size != (Display.Width, Display.Height))
        {
            // Set before the two calls below, as Attach takes the storage's size from it.
            _size = (Display.Width, Display.Height);
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }
        gl.Confine(new Rect(0f, 0f, Display.Width, Display.Height));
    }

    public void End()
    {
        // An off-screen target stays bound, so that the frame can be read back from it.
        if (_target == 0 || isOffScreen)
            return;
        (int width, int height) = _size;
        // A blit obeys the scissor box, so a smaller one left by the drawing would cut the
        // picture.
        gl.Confine(new Rect(0f, 0f, width, height));
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_target);
        gl.DeleteRenderbuffers([_color, _depth]);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
