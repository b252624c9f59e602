/*
 * Turns lines of script text into calls on a headless game. Play splits a line into words and
 * picks a case by the verb and the number of words. Input, time and stage verbs go straight to the
 * game, set edits the live save, and lesson, tree, save and events write to the output. Nothing is
 * caught here, so a malformed number or an unknown verb reaches the caller as an exception.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zelmora.Game.Data.Saving;
using Zelmora.Game.Tutorial.Panels;
using Zelmora.Workbench.Driving;

namespace Zelmora.Workbench.Scripting;

/// <summary>Carries out the lines of a script. Places are canvas units; blank lines and those that begin with # are passed over.</summary>
public sealed class ScriptPlayer(HeadlessGame game, TextWriter output)
{
    /// <summary>
    /// Shown in the command's help and in the error for an unknown line, so a verb added to the
    /// switch must be added here too.
    /// </summary>
    public const string Verbs = "tap NAME, tap X Y, drag X Y X Y, wheel X Y NOTCHES, type TEXT, wait SECONDS, clock MINUTES, "
        + "set PATH JSON, stage N, restart, lesson, shot FILE, tree, save, events";

    public void Play(string line)
    {
        game.App.MakeCurrent();
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // Gives the rest of the line from one word on, with its inner spaces: for "tap Big
        // Button", From(1) splits into at most two pieces and returns "Big Button".
        string From(int index) => line.Trim().Split(' ', index + 1, StringSplitOptions.RemoveEmptyEntries)[index];
        switch (words)
        {
            case [] or [['#', ..], ..]: break;
            // Must come before the named tap. "tap Big Button" has three words too, but "Big" is
            // not a number, so it falls to the next case; a two-word name that starts with a
            // number is read as a place.
            case ["tap", var x, var y] when float.TryParse(x, out _): game.Tap(Point(x, y)); break;
            case ["tap", _, ..]: game.Tap(From(1)); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(Point(x1, y1), Point(x2, y2)); break;
            case ["wheel", var x, var y, var notches]: game.Wheel(Point(x, y), float.Parse(notches)); break;
            case ["type", _, ..]: game.Type(From(1)); break;
            case ["wait", var seconds]: game.Wait(double.Parse(seconds)); break;
            case ["clock", var minutes]: game.MoveClock(TimeSpan.FromMinutes(double.Parse(minutes))); break;
            case ["set", var path, _, ..]: SetSaveMember(path, From(2)); break;
            case ["stage", var number]: game.EnterStage(int.Parse(number)); break;
            case ["restart"]: game.Restart(); break;
            case ["shot", _, ..]: game.Shot(From(1)); break;
            case ["lesson"]: game.FinishLesson(PrintStep); break;
            case ["tree"]: PrintTree(game.App.Root, 0); break;
            case ["save"]: output.WriteLine(JsonConvert.SerializeObject(SaveData.Instance)); break;
            case ["events"]: game.Events.ForEach(output.WriteLine); break;
            default: throw new FormatException($"A line is one of: {Verbs}.");
        }
    }

    private static Vector2 Point(string x, string y) => new(float.Parse(x), float.Parse(y));

    /// <summary>Sets a member of the save, or something inside one, as in <c>UserStageData.NowLevel</c> or <c>DiningItemList[0][2]</c>.</summary>
    private static void SetSaveMember(string path, string json)
    {
        // The change is made in a JSON copy, and only the top-level member that holds the path is
        // written back to the live save.
        var save = JObject.FromObject(SaveData.Instance);
        (save.SelectToken(path) ?? throw new KeyNotFoundException($"The save has no {path}.")).Replace(JToken.Parse(json));
        // "DiningItemList[0][2]" is cut to "DiningItemList", so the whole list is written back.
        // Without Replace, Json.NET would append its items to the list already there.
        var member = save.Property(path.Split('.', '[')[0])!;
        JsonConvert.PopulateObject(new JObject(member).ToString(), SaveData.Instance,
            new JsonSerializerSettings { ObjectCreationHandling = ObjectCreationHandling.Replace });
    }

    /// <summary>A step that the lesson verb has played: its name, the first event that it sends, and where it was tapped, if it was.</summary>
    private void PrintStep(GuideStep step, Vector2? tip) =>
        output.WriteLine($"{step.Mask} {step.Opening.FirstOrDefault() ?? "-"} {(tip is { } at ? $"({at.X:0}, {at.Y:0})" : "-")}");

    private void PrintTree(Node node, int depth)
    {
        // A nameless node that is no label prints nothing and adds no indent, so its children take
        // its depth.
        var isWorthTelling = node.Name != "" || node is Label;
        if (isWorthTelling)
        {
            var (place, size) = (node.WorldBounds.Centre, node.WorldBounds.Size);
            var text = node is Label label ? $" \"{label.ShownText}\"" : "";
            var tappable = node.GetComponent<PointerListener>() is { InvitesTaps: true } ? " [tap]" : "";
            output.WriteLine($"{new string(' ', 2 * depth)}{node.Name}{text} ({place.X:0}, {place.Y:0}) {size.X:0}x{size.Y:0}{tappable}");
        }

        foreach (var child in node.Children.Where(child => child.Active))
            PrintTree(child, isWorthTelling ? depth + 1 : depth);
    }
}
