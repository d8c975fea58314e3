/*
 * Checks the shipped puzzle presets and the command that generates more. The data tests read each
 * preset as figures, which are lists of cells, and require them to tile the board, form sound
 * pieces and match a stored hash. The generator test works on a temporary folder of its own.
 */
using System.Security.Cryptography;
using System.Text;
using Jigsaw.Tools.Presets;
using static Jigsaw.Tests.Data.ShippedData;

namespace Jigsaw.Tests.Data;

public class PresetDataTests
{
    private const int ShippedPerSize = 8;

    [Fact]
    public void Every_preset_covers_its_board_with_sound_pieces() => Assert.All(NamesIn("levelpresets"), name =>
        {
            var (columns, rows) = Sizes[(int)Read($"levelpresets/{name}")["SizeType"]!];
            Assert.StartsWith($"Level_{columns}x{rows}_", name);
            // Limits rows to 7/5 of the columns: 4x5 passes with 25 <= 28, while 2x3 would fail
            // with 15 > 14.
            Assert.True(rows * 5 <= columns * 7, "Cells would be oblong.");
            var board = from x in Enumerable.Range(0, columns) from y in Enumerable.Range(0, rows) select (x, y);
            // Comparing sorted lists finds gaps, overlaps and cells off the board in one step,
            // because a cell used twice stays in the list twice. The board is built column by
            // column to match the sort order of the tuples.
            Assert.Equal(board, Figures(name).SelectMany(cells => cells).Order());
            Assert.All(Figures(name), AssertSoundPiece);
        });

    // Saved plays name pieces by position. New presets are welcome; these ones must stay as they are.
    [Fact]
    public void Shipped_presets_never_change()
    {
        // The hash depends on order as well as content: moving a figure within its preset, a cell
        // within its figure or one of the first 16 sizes changes it. Presets numbered 8 and up lie
        // outside it.
        var cells =
            from size in Sizes.Take(16)
            from number in Enumerable.Range(0, ShippedPerSize)
            from figure in Figures($"Level_{size.X}x{size.Y}_{number}")
            select string.Concat(figure);
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join(';', cells)));
        Assert.Equal("B4664636D170A810", Convert.ToHexString(hash, 0, 8));
    }

    [Fact]
    public void The_generator_adds_distinct_presets_and_keeps_those_that_exist()
    {
        var data = Directory.CreateTempSubdirectory();
        try
        {
            var presets = data.CreateSubdirectory("levelpresets");
            string shipped = Path.Combine(presets.FullName, "Level_4x5_1.json");
            File.WriteAllText(shipped, "shipped");
            File.WriteAllText(Path.Combine(data.FullName, "PresetSource.json"), """{ "sizePreset": [[4, 5]] }""");

            Assert.Equal(0, PresetsCommand.Run(data.FullName, count: 4));

            Assert.Equal("shipped", File.ReadAllText(shipped));
            // The untouched "shipped" file is one of the four different contents expected.
            Assert.Equal(4, presets.GetFiles().DistinctBy(file => File.ReadAllText(file.FullName)).Count());
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void AssertSoundPiece(List<(int X, int Y)> cells)
    {
        // The first cell must be the leftmost of the lowest row, which is why the next line can
        // take cells[0].Y as the bottom.
        Assert.Equal(cells.MinBy(cell => (cell.Y, cell.X)), cells[0]);
        var (left, right, bottom, top) = (cells.Min(c => c.X), cells.Max(c => c.X), cells[0].Y, cells.Max(c => c.Y));
        Assert.True(right - left < 5 && top - bottom < 5, "Too wide for the stack.");
        Assert.True(IsConnected(cells), "In several parts.");
        // The bounding box grown by one cell on each side, so x from 2 to 3 gives columns 1 to 4.
        // What the piece leaves free must hang together through shared edges; a hole, or a pocket
        // open only at a corner, is cut off from the outer ring.
        var surround =
            from x in Enumerable.Range(left - 1, right - left + 3)
            from y in Enumerable.Range(bottom - 1, top - bottom + 3)
            select (x, y);
        Assert.True(IsConnected(surround.Except(cells)), "Has a hole, or touches itself at a corner.");
    }

    private static bool IsConnected(IEnumerable<(int X, int Y)> cells)
    {
        // Removing a cell marks it as visited, which ends the recursion. An empty input throws at
        // First.
        var unreached = cells.ToHashSet();
        Reach(unreached.First());
        return unreached.Count == 0;

        void Reach((int X, int Y) cell)
        {
            if (unreached.Remove(cell))
                foreach (var (dx, dy) in new[] { (1, 0), (0, 1), (-1, 0), (0, -1) })
                    Reach((cell.X + dx, cell.Y + dy));
        }
    }
}
