/*
 * Tests the lint rules in two ways: the shipped content must pass without a problem, and small
 * faulty projects must yield exactly the problems planted in them. Faulty cases write tables or
 * sources with Write into a temporary folder of their own, then run one rule on it through Check.
 * Problems are compared by file, line and column, so the line breaks in the sample texts are part
 * of the test.
 */
using Zelmora.Workbench.Lint;
using Zelmora.Workbench.Lint.Rules;

namespace Zelmora.Tests.Workbench;

public sealed class LintTests : IDisposable
{
    private const string TextsFile = "content/Datas/LanguageData.csv";
    private const string TextsHeader = "ID,Panel,Chinese,English\n\n";

    private readonly string project = Directory.CreateTempSubdirectory("zelmora-").FullName;

    public void Dispose() => Directory.Delete(project, recursive: true);

    [Fact]
    public void The_shipped_tables_load_and_hold_every_text_and_event_that_the_code_asks_for() => Assert.Empty(Linter.Run(
        new LintContext(HeadlessGame.Content), new TablesLoadRule(), new TextPositionRule(), new TextUseRule(), new EventRule()));

    [Fact]
    public void The_shipped_shop_sells_at_the_stores_prices_what_it_can_grant() =>
        Assert.Empty(Linter.Run(new LintContext(HeadlessGame.Content), new PriceRule(), new PackRule(), new PassRule()));

    [Fact]
    public void The_shipped_stages_are_what_their_pacing_makes_with_targets_measured_for_those_very_plans() =>
        Assert.Empty(Linter.Run(new LintContext(HeadlessGame.Content), new PacingRules(), new StagePromiseRule()));

    [Theory]
    [InlineData("Stage", "114,14,0,185,0,", "114,14,0,185,3,", "Stage.csv:16: AppendGoals: holds a limit")]
    [InlineData("Stage", "108,8,0,115,2,", "108,8,0,115,2|3,", "Stage.csv:10: AppendGoals: brings in two limits")]
    [InlineData("Stage", "103,3,1,", "103,3,3,", "Stage.csv:5: CongGoalType: asks for combos")]
    [InlineData("Restaturt2Customer", "201,10,34,4.5,7|", "201,10,34,4.5,15|", "Restaturt2Customer.csv:0: the first guests of stage 21 do")]
    [InlineData("Restaturt1Customer", "103,7,34,6.9,2|2|", "103,7,34,6.9,2|6|", "Restaturt1Customer.csv:5: NeedFood: orders ToastTomatoEgg in stage 3")]
    [InlineData("Restaturt1Customer", "103,7,34,6.9,2|2|", "103,7,34,6.9,2|2!1!2!1|", "Restaturt1Customer.csv:5: NeedFood: holds an order of more")]
    public void A_stage_that_breaks_a_promise_of_the_stages_is_named(string table, string line, string broken, string expected)
    {
        // Works on a copy of all the tables, so the shipped files stay as they are and the rule
        // finds the others intact.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(HeadlessGame.Content.Directory, "Datas"), "*.csv"))
            Write($"content/Datas/{Path.GetFileName(file)}", File.ReadAllText(file));
        var path = $"content/Datas/{table}.csv";
        var text = File.ReadAllText(Path.Combine(project, path));
        // Makes sure that the row still exists; otherwise Replace would change nothing and the
        // case would test the sound table.
        Assert.Contains(line, text);
        Write(path, text.Replace(line, broken));

        // One break must lead to one problem, so a rule that reports the same fault twice fails
        // here.
        Assert.StartsWith($"content/Datas/{expected}", Assert.Single(Check(new StagePromiseRule())).ToString());
    }

    [Theory]
    [InlineData("1000,A,一,one, two", "3: English: more cells")]
    [InlineData("1000,A,一,one\n\n1002,A,二,two", "5: ID: is at position 1")]
    public void A_fault_in_a_table_is_named_by_file_line_and_column(string rows, string expected)
    {
        Write(TextsFile, TextsHeader + rows);

        Assert.StartsWith($"{TextsFile}:{expected}", Assert.Single(Check(new TextPositionRule())).ToString());
    }

    [Fact]
    public void Texts_are_followed_through_constants_and_a_class_own_shorthand()
    {
        Write(TextsFile, TextsHeader + "1000,A,一,one\n1001,A,二,two");
        Write("src/Game/Screen.cs", """
            const string Group = "A";
            const int Fine = 1, Beyond = 2;
            LiveText Say(int position, params object[] arguments) => Texts.Get(Group, position, arguments);
            """);
        Write("src/Game/Screen.Look.cs", """
            Say(1); Say(Fine, 5); Texts.Get("A", row.Index); Kit.Say(9);
            Say(Beyond, 5);
            Texts.Get(Group, 7);
            Texts.Get("B", index + 1);
            // Texts.Get("C", 0);
            """);

        Assert.Equal([2, 3, 4], Check(new TextUseRule()).Select(problem => problem.Line));
    }

    [Fact]
    public void Pictures_are_checked_whole_by_their_beginning_and_through_interpolation()
    {
        Write("src/Game/Screen.cs", """
            Show("Ui/card", "Ui/", $"Ui/{(big ? "card" : "row")}", "and/or", '"', "Canvas/Canvas1");
            Show("Ui/no-such-card");
            Show($"Ui/{kind}-of-nothing");
            Show("Ui/card#no-such-group");
            """);

        Assert.Equal([2, 3, 4], Check(new ResourcePathRule()).Select(problem => problem.Line));
    }

    private List<Problem> Check(ILintRule rule) => Linter.Run(new LintContext(HeadlessGame.Content, project), rule);

    private void Write(string file, string text)
    {
        var path = Path.Combine(project, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Overwrites a file that is already there, which is how a copied table gets its broken
        // row.
        File.WriteAllText(path, text);
    }
}
