using Jigsaw.Platform;

namespace Jigsaw.Art.Pictures;

/// <summary>
/// Hangs pictures from a pool in vacant places, each picture once, as varied as the pool allows. The place with the
/// fewest pictures to spare chooses first, and it takes the one that the places still waiting would miss least.
/// Where the pool runs out, the places that nothing in it suits stay vacant.
/// </summary>
internal sealed class Refill(IEnumerable<Recipe> pool)
{
    private readonly Dice dice = new(seed: 4);
    private readonly List<(Recipe Recipe, int Meets)> left = [.. pool.Select(recipe => (recipe, Need.Of(recipe)))];

    /// <summary>Fills what it can, and answers the places left vacant.</summary>
    public List<Place> Fill(List<Place> vacant)
    {
        List<Place> waiting = [.. vacant];
        List<Place> unfilled = [];
        foreach (var place in waiting)
            place.Recipe = default;
        while (waiting.Count > 0)
        {
            var demands = waiting.CountBy(place => place.Need).ToDictionary(need => need.Key, DemandOf);
            var place = waiting.MinBy(place => demands[place.Need].Spare)!;
            waiting.Remove(place);
            demands[place.Need] = demands[place.Need] with { Waiting = demands[place.Need].Waiting - 1 };
            if (!Hang(place, demands))
                unfilled.Add(place);
        }
        return unfilled;
    }

    private Demand DemandOf(KeyValuePair<Need, int> waiting) =>
        new(waiting.Value, left.Count(choice => waiting.Key.IsMetBy(choice.Meets)));

    private bool Hang(Place place, Dictionary<Need, Demand> demands)
    {
        var choices = left.FindAll(choice => place.Need.IsMetBy(choice.Meets));
        if (choices.Count == 0)
            return false;
        var neighbours = Neighbours(place);
        var pick = choices.MinBy(choice => Cost(choice, place.List, neighbours, demands));
        left.Remove(pick);
        place.Recipe = pick.Recipe with { Seed = dice.Range(1, int.MaxValue) };
        return true;
    }

    // The subjects of the places either side of this one, as far as a subject should rest.
    private static string[] Neighbours(Place place) =>
        [
            .. Enumerable
                .Range(place.Index - Dealer.Rest, Dealer.Rest * 2 + 1)
                .Where(index => index != place.Index && index >= 0 && index < place.List.Length)
                .Select(index => place.List[index].Subject),
        ];

    // A layout seen twice in a list is noticed sooner than a subject come back too soon, and that sooner than a light
    // seen twice; the pictures that other places need most are kept for them after that.
    private (int Layouts, int Crowding, int Lights, float Missed, int Uses, float Luck) Cost(
        (Recipe Recipe, int Meets) choice,
        Recipe[] list,
        string[] neighbours,
        Dictionary<Need, Demand> demands
    )
    {
        var (recipe, meets) = choice;
        int uses = 0;
        int layouts = 0;
        int lights = 0;
        foreach (var other in list)
            if (other.Subject == recipe.Subject)
            {
                uses++;
                layouts += other.Composition == recipe.Composition ? 1 : 0;
                lights += other.Light == recipe.Light ? 1 : 0;
            }
        float missed = 0;
        foreach (var (need, demand) in demands)
            missed += need.IsMetBy(meets) ? demand.Share : 0;
        return (layouts, neighbours.Count(subject => subject == recipe.Subject), lights, missed, uses, dice.Value);
    }

    /// <summary>How many places wait with one need, and how many pictures left meet it.</summary>
    private readonly record struct Demand(int Waiting, int Choices)
    {
        public int Spare => Choices - Waiting;

        /// <summary>How much each of the pictures counts to the places waiting.</summary>
        public float Share => Waiting / (float)Math.Max(1, Choices);
    }
}
