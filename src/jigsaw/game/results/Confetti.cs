/// <summary>Throws a handful of paper squares from its object, once.</summary>
public sealed class Confetti : Component
{
    private const int Count = 70;
    private const float Lag = 0.55f;
    private const float FlightSeconds = 1.9f;
    private const float Gravity = 1500;
    private const float AirDrag = 2.2f;

    private static readonly Color[] Colors = [Palette.Coral, Palette.Gold, Palette.Teal, Palette.Paper];

    protected override void OnStart()
    {
        // A generator of its own, so that decoration leaves the game's draws alone.
        var dice = new Dice(FrameTime.FrameCount);
        for (int i = 0; i < Count; i++)
            Throw(dice);
    }

    private void Throw(Dice dice)
    {
        var paper = Ui.Shape(Shapes.Plain, dice.Pick(Colors))
            .Sized(dice.Range(16f, 30f), dice.Range(16f, 30f))
            .Hidden();
        Object.Holding(paper);
        var velocity = new Vector2(dice.Range(-1400f, 1400f), dice.Range(200f, 2400f));
        float spin = dice.Range(-500f, 500f);
        // The value runs from 0 to FlightSeconds in just that time and without easing, so Fly
        // receives the seconds flown since the lag ended.
        Tweens.Value(0, FlightSeconds, FlightSeconds, Fly).Eased(Ease.Linear).After(Lag).BoundTo(paper);

        void Fly(float seconds)
        {
            // Motion under drag in proportion to speed, worked out from the time alone, so the
            // frame rate does not alter the path. After 1 second carried is about 0.40: a throw
            // upwards at 2400 has risen about 970, less about 406 for gravity, which leaves 564.
            float carried = (1 - MathF.Exp(-AirDrag * seconds)) / AirDrag;
            paper.Object.AnchoredPosition =
                velocity * carried - Vector2.UnitY * Gravity * (seconds - carried) / AirDrag;
            paper.Object.Rotation = spin * seconds;
            // Stays at 1 for the first two thirds of the flight, about 1.27 seconds, then falls
            // evenly to 0 at the end.
            paper.Alpha = MathF.Min(1, 3 * (1 - seconds / FlightSeconds));
            // The square was built hidden, and is shown only once it has its place, turn and
            // alpha.
            paper.Object.SetActive(true);
        }
    }
}
