using Jigsaw.Art.Pictures;
using static Jigsaw.Art.Painters.Palette;

namespace Jigsaw.Art.Painters;

/// <summary>The parts of a white glove that points upwards. The origin is the knuckle of the pointing finger.</summary>
internal static class HandPainter
{
    public const float FingerLength = 130;
    private const float Pen = 8;

    private static readonly Rgb Crease = 0xB9AFC4;

    public static void Palm(Brush b)
    {
        const string Glove =
            "M-25 50V-14H25C27-42 66-42 68-10C72-32 107-30 109 2C114-16 145-12 145 18V76C145 112 128 126 122 150H8"
            + "C0 122-46 100-78 42C-92 14-62-2-44 22Z";
        b.Path(Ink.Down(20, 150, Rgb.White, Rgb.White, 0xE4DDEB), Glove);
        b.Path(Outline, Pen, Glove);
        b.Path(Outline, Pen, "M68-10V18M109 2V26");
        b.Path(Crease, 6, "M40 72L44 110M70 72V110M100 72L96 110");
        const string Cuff = "M6 146H124Q134 146 134 156V176Q134 186 124 186H6Q-4 186-4 176V156Q-4 146 6 146Z";
        b.Path(Coral.Lit(146, 186), Cuff);
        b.Path(Outline, Pen, Cuff);
    }

    /// <summary>Open at its root, which lies over the palm and hides the joint however the finger bends.</summary>
    public static void Finger(Brush b)
    {
        const string Finger = "M-25 14V-105A25 25 0 0 1 25-105V14";
        b.Path(Rgb.White, Finger);
        b.Path(Outline, Pen, Finger);
        b.Path(Crease, 5, "M-8-56H8");
    }

    public static void Ripple(Brush b)
    {
        b.Circle(Gold.Alpha(0.35f), 0, 0, 72);
        b.Ring(Gold, 12, 0, 0, 72, 72);
    }
}
