namespace Jigsaw.Art.Sounds;

/// <summary>A small, soft-walled room: four delay lines of unrelated lengths that feed one another.</summary>
internal sealed class Room
{
    private const float Feedback = 0.42f;
    private const float Brightness = 0.45f;

    private readonly Wall a = new(1559);
    private readonly Wall b = new(2129);
    private readonly Wall c = new(2713);
    private readonly Wall d = new(3359);

    /// <summary>Takes the next sample and gives what comes back from the walls.</summary>
    public float Echo(float sample)
    {
        var (p, q, r, s) = (a.Heard, b.Heard, c.Heard, d.Heard);
        // These sums and differences double the level, so the echo dies only while Feedback is under a half.
        a.Reflect(sample + Feedback * (p + q + r + s));
        b.Reflect(sample + Feedback * (p - q + r - s));
        c.Reflect(sample + Feedback * (p + q - r - s));
        d.Reflect(sample + Feedback * (p - q - r + s));
        return (p + q + r + s) / 4;
    }

    private sealed class Wall(int distance)
    {
        private readonly float[] air = new float[distance];
        private int position;

        public float Heard { get; private set; }

        public void Reflect(float sample)
        {
            Heard += Brightness * (air[position] - Heard);
            air[position] = sample;
            if (++position == air.Length)
                position = 0;
        }
    }
}
