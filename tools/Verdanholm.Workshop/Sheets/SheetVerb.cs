/*
 * Builds the command whose action makes the output folder and passes the chosen classes to Write.
 * That draws a contact sheet for each breed and exports it under its class name; if all is among
 * the classes, it takes the whole roster whatever else was named, and adds one labelled page of
 * every species at the end.
 */
using System.CommandLine;
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Pictures;
using Verdanholm.Engine.Graphics;
using Verdanholm.Workshop.Land;

namespace Verdanholm.Workshop.Sheets;

/// <summary>The <c>sheet</c> verb.</summary>
static class SheetVerb
{
    const string Everyone = "all";
    const int RosterColumns = 7;
    const int CellWidth = 250;
    const int CellHeight = 150;
    const int CaptionHeight = 22;

    public static Command Create()
    {
        var classes = new Argument<string[]>("CLASS") { Description = "Species classes, or all", Arity = ArgumentArity.OneOrMore };
        classes.AcceptOnlyFromAmong([Everyone, .. Roster.All.Select(breed => breed.ClassName)]);
        var output = new Option<string>("--out") { Description = "The folder to write to", DefaultValueFactory = _ => "sheets" };
        var command = new Command("sheet", "Draws a contact sheet of each species") { classes, output };
        command.SetAction(line =>
            Write(line.GetRequiredValue(classes), new Exports(Directory.CreateDirectory(line.GetRequiredValue(output)).FullName)));
        return command;
    }

    static void Write(string[] classes, Exports exports)
    {
        bool everyone = classes.Contains(Everyone);
        var breeds = everyone ? Roster.All : classes.Select(Roster.Of);
        // Sheets are drawn in parallel, each on a Page of its own, but exported one by one in this
        // loop. They arrive in no fixed order, which does not matter as each is named by its
        // breed.
        foreach (var (breed, sheet) in breeds.AsParallel().Select(breed => (breed, ContactSheet.Of(breed))))
            exports.Picture(breed.ClassName, sheet);
        if (everyone)
            exports.Picture("roster", LabelledRoster());
    }

    static Texture LabelledRoster()
    {
        const int rowHeight = CellHeight + CaptionHeight;
        // Rounds up, so that a part-filled last row is counted: 15 breeds make 3 rows, 14 make 2.
        int rows = (Roster.All.Count + RosterColumns - 1) / RosterColumns;
        var page = new Page(RosterColumns * CellWidth, rows * rowHeight + CaptionHeight / 2);
        foreach (var (i, breed) in Roster.All.Index())
        {
            // Breed 9 falls in column 2 of row 1: left 500, top 172, with its caption at 322.
            int left = i % RosterColumns * CellWidth, top = i / RosterColumns * rowHeight;
            page.Paste(Studio.Shoot(new Sitter(breed).ShowingOff(), new View(60f, 15f), CellWidth, CellHeight), left, top);
            page.Caption($"{breed.Animal.Name} ({breed.ClassName})", left, top + CellHeight, CellWidth, CaptionHeight);
        }

        return page.Picture;
    }
}
