using System.Numerics;

namespace FowlPlay.Desktop.Rendering;

/// <summary>View and projection matrices (System.Numerics row-vector order, OpenGL clip depth −1..1) and screen projection.</summary>
public static class CameraMath
{
    /// <summary>World to camera space for a camera at a position with a rotation (forward −Z, up +Y).</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        Vector3 forward = Vector3.Transform(-Vector3.UnitZ, rotation);
        Vector3 up = Vector3.Transform(Vector3.UnitY, rotation);
        return Matrix4x4.CreateLookAt(position, position + forward, up);
    }

    /// <summary>
    /// Applied after a projection: depth becomes 0.05 z − 0.95 w, so what it draws lies in the front
    /// twentieth of the depth range (−1 … −0.9), in front of anything the plain projection draws beyond
    /// a few hundredths past the near plane, in its own order.
    /// </summary>
    public static readonly Matrix4x4 ForegroundDepth = new(
        1f, 0f, 0f, 0f,
        0f, 1f, 0f, 0f,
        0f, 0f, 0.05f, 0f,
        0f, 0f, -0.95f, 1f);

    /// <summary>A perspective projection with a vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float verticalFovDegrees, float aspect, float near, float far)
    {
        // System.Numerics builds 0..1 depth; OpenGL clips to −1..1, so the depth terms are written out.
        float f = 1f / MathF.Tan(verticalFovDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>
    /// Where a world point lands in window pixels (origin top left); false when it lies behind the camera.
    /// The point may still fall outside the window.
    /// </summary>
    public static bool TryProject(Vector3 world, Matrix4x4 viewProjection, float width, float height, out Vector2 pixel)
    {
        Vector4 clip = Vector4.Transform(new Vector4(world, 1f), viewProjection);
        if (clip.W <= 1e-6f)
        {
            pixel = default;
            return false;
        }
        float x = clip.X / clip.W;
        float y = clip.Y / clip.W;
        pixel = new Vector2((x + 1f) * 0.5f * width, (1f - y) * 0.5f * height);
        return true;
    }

    /// <summary>Window row (origin top left) of the horizon for a camera's view projection; may lie outside the window.</summary>
    public static float HorizonRow(Vector3 cameraPosition, Quaternion rotation, Matrix4x4 viewProjection, float width, float height)
    {
        Vector3 forward = Vector3.Transform(-Vector3.UnitZ, rotation);
        var flat = new Vector3(forward.X, 0f, forward.Z);
        // Looking straight up or down: the horizon is far off screen on the other side.
        if (flat.LengthSquared() < 1e-8f) return forward.Y > 0f ? height * 4f : -height * 3f;
        Vector3 far = cameraPosition + Vector3.Normalize(flat) * 1e4f;
        return TryProject(far, viewProjection, width, height, out var pixel) ? pixel.Y : height * 0.5f;
    }
}
