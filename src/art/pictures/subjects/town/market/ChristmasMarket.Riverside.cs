/*
 * Paints the far quay with its church, houses, huts and crowd inside a callback given to
 * Water.Mirror, then adds what belongs to the near side: lamp glitter, a barge, swans and the
 * promenade. The barge is recorded once and replayed through Water.Afloat. Promenade comes after
 * the swans and covers the foreground, and the weather goes over everything.
 */
namespace Jigsaw.Art.Pictures;

// The market strung along the far quay of the river, doubled in the water, seen from the promenade opposite.
internal sealed partial class ChristmasMarket
{
    private static void Riverside(Brush b)
    {
        // Whatever should be doubled in the water has to be painted inside this callback.
        Water.Mirror(
            b,
            930,
            1330,
            () =>
            {
                Heavens(b, 900, 240, 200);
                using (b.Haze(0.3f))
                    Church(b, 770, 800, 0.5f);
                using (b.Haze(0.15f))
                    b.Row(-40, 1120, 800, 0.95f, () => Gabled(b) with { Side = 30 });
                b.Quay(-10, 1090, 880, 932, Stone.Darker(0.15f));
                for (int i = 0; i < 6; i++)
                    b.MarketHut(90 + i * 180, 880, 0.55f, Timber(b), b.Look.Palette[i % 2], Goods(b));
                b.FairyLights(-20, 640, 560, 700, 50, 5);
                b.FairyLights(560, 700, 1100, 640, 50, 5);
                b.Crowd(9, new(0, 860, 1080, 890), 60, 64, Doing.Shopping, Doing.Strolling);
            },
            0.8f
        );
        if (b.Light.Lamps > 0.25f)
            for (int i = 0; i < 6; i++)
                Water.Glitter(b, 90 + i * 180, 940, 1300, 50, 0xFFC870);
        // Recording fixes the strokes, so a replay shows the same barge. The picture must outlive
        // the Afloat call, and it is released when the method returns.
        using var boat = b.Record(() =>
        {
            b.Barge(560, 1110, 2.2f, 0x1E5A6A, 0xB8362F);
            b.FairyLights(360, 1010, 560, 960, 20, 5);
            b.FairyLights(560, 960, 790, 1020, 20, 5);
            // The mast's top at 960 is where the two light strings meet, with the star just above.
            b.Line(0x3A2C3C, 4, 560, 1060, 560, 960);
            Star(b, 560, 950, 22);
        });
        Water.Afloat(b, 1112, 120, () => b.Canvas.DrawPicture(boat));
        b.Swan(220, 1220, 100);
        b.Swan(320, 1250, 80, flip: true);
        Promenade(b, 1320);
        Weather(b);
    }

    private static void Promenade(Brush b, float top)
    {
        // With top at 1320 the coping spans 1310 to 1340, and the cobbles begin where it ends.
        b.Rect(Stone.Darker(0.25f), -10, top - 10, 1100, 30);
        b.Cobbles(Wet(b) ? 0x6E6A84 : 0x9C90A4, top + 20, 700);
        b.Railing(-10, 1090, top + 60, 70, 0x2A2A40);
        if (b.Season.Snowy)
            b.SnowLedge(-10, 1090, top - 8, 10);
        b.StreetLamp(120, 1500, 300);
        b.StreetLamp(960, 1500, 300);
        // Rain changes what two of the three people carry or do; the waving one stays the same.
        b.Person(360, 1480, 230, Wet(b) ? Doing.WithUmbrella : Doing.WithLantern);
        b.Person(450, 1500, 160, Doing.Waving);
        b.Person(740, 1490, 220, Wet(b) ? Doing.WithUmbrella : Doing.Shopping, flip: true);
        if (Wet(b))
            Rain.Puddle(b, 600, 1470, 110, 16);
    }
}
