namespace Jigsaw.Platform;

/// <summary>Moving between the plane and positions that also carry a depth.</summary>
public static class Plane2D
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);
}
