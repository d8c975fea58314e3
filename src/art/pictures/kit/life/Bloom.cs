/*
 * Names the flower kinds, such as the Blossom that Boughs requests from Flowers.Head.
 */
namespace Jigsaw.Art.Pictures;

internal enum Bloom
{
    Daisy,
    Blossom,
    Poppy,
    Rose,
    Dahlia,
    Sunflower,
    Hibiscus,
    Hydrangea,
    Tulip,
    Lupin,
    Bells,
    WaterLily,
    Lotus,
}
