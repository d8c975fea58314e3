/*
 * Names the kinds of produce to choose from; Apple is the default value.
 */
namespace Jigsaw.Art.Pictures;

internal enum Produce
{
    Apple,
    GreenApple,
    Orange,
    Lemon,
    Pear,
    Peach,
    Plum,
    Strawberry,
    Cherries,
    Grapes,
    Bananas,
    Pineapple,
    Melon,
    MelonSlice,
    OrangeHalf,
    Pumpkin,
}
