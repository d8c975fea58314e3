/*
 * Defines the command that passes a folder and window size to a Tour and turns its verdict into
 * the exit code.
 */
using System.CommandLine;

namespace Jigsaw.Tools.Shots;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var width = new Option<int>("--width")
        {
            Description = "Of the window, in pixels.",
            DefaultValueFactory = _ => 600,
        };
        var height = new Option<int>("--height")
        {
            Description = "Of the window, in pixels.",
            DefaultValueFactory = _ => 960,
        };
        var command = new Command("shots", "Plays the game and writes a picture of every screen.")
        {
            folder,
            width,
            height,
        };
        // Take returns false when a label overflowed, which becomes exit code 1, so a calling
        // script can tell; the pictures are written either way.
        command.SetAction(given =>
            new Tour(given.GetValue(folder)!.FullName, given.GetValue(width), given.GetValue(height)).Take() ? 0 : 1
        );
        return command;
    }
}
