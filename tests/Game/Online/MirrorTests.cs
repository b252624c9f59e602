/*
 * Merges JSON into a tree of observable values and checks the content, the active flags and the
 * events that result. Merge hands a parsed token to the player object, and Watch binds a listener
 * that writes each later event into heard as one line of text. Comparing heard with a list
 * therefore checks the order of events as well as their number. Listeners have to be bound before
 * the merge under test, or its events are missed.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zelmora.Game.Online.Mirror;
using Zelmora.Game.Online.Records;

namespace Zelmora.Tests.Game.Online;

public class MirrorTests
{
    private readonly ServerData player = new();
    private readonly List<string> heard = [];

    private void Merge(string json) => player.Parse(JToken.Parse(json));

    private Binding Watch(string name, DBObject value) => value.Bind(change =>
    {
        // Binding calls the listener at once with Init, which would add noise to each list. The
        // trim removes the space left over when a value prints as nothing, as in "basic Update".
        if (change.action != DBAction.Init) heard.Add($"{name} {change.action} {change.value}".TrimEnd());
    });

    [Fact]
    public void Key_events_and_removals_come_during_a_merge_and_updates_after_it_children_first()
    {
        Merge("{legion_id: 'c1', power_request_gifts: {old: {}}}");
        Watch("player", player);
        Watch("basic", player.basic);
        Watch("club", player.legion_id);
        Watch("gifts", player.power_request_gifts);
        player.power_request_gifts.BindKeymod(change => heard.Add($"{change.key} {change.action}"));

        Merge("{basic: {lv: 3}, power_request_gifts: {fresh: {}, old: '__REMOVE__', never: '__REMOVE__'}, legion_id: '__REMOVE__'}");

        // Binding to the keys reports old at once. During the merge come the added key and the
        // removals, while the key never, which did not exist, gives no event. The updates wait
        // until the merge is complete, and the player comes after its children.
        Assert.Equal(["old Init", "fresh Add", "old Remove", "club Remove c1", "basic Update", "gifts Update", "player Update"], heard);
    }

    [Fact]
    public void A_removed_leaf_keeps_its_content_and_comes_back_silently()
    {
        Merge("{legion_id: 'c1'}");
        Merge("{legion_id: '__REMOVE__'}");
        Assert.Equal((false, "c1"), (player.HasClub, player.legion_id.Value));

        Watch("player", player);
        Watch("club", player.legion_id);
        // The content equals what the removed value still held, so it becomes active again without
        // an event, even for the listener on the player.
        Merge("{legion_id: 'c1'}");

        Assert.True(player.HasClub);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_set_key_replaces_its_own_value_and_entries_keep_their_order_of_arrival()
    {
        Merge("{legion: {desc: 'tea', symbol: 5, members: {c: {help_num: 2}, a: {}, b: {}}}}");
        Merge("{legion: {members: {a: '__REMOVE__', '#set': {}, 'x#y': {}}}}");
        // A key that is nothing but #set, or that ends in an unknown suffix, is an ordinary entry
        // name.
        Assert.Equal(["c", "b", "#set", "x#y"], player.legion.members.Value.Keys);

        // A set drops what it does not name: desc becomes inactive, and b, #set and x#y disappear.
        // The #update on c keeps the existing entry, so its help_num is still 2.
        Merge("{'legion#set': {'symbol#update': 7, 'members#set': {'c#update': {}, d: {}}}}");

        Assert.Equal(["c", "d"], player.legion.members.Value.Keys);
        Assert.Equal(2, player.legion.members.Value["c"].help_num);
        Assert.Equal((7, true, false), (player.legion.symbol.Value, player.legion.symbol.IsActive, player.legion.desc.IsActive));
    }

    [Theory]
    [InlineData("' -2.9e1 '", " -2.9e1 ", -29, true)]
    [InlineData("' FALSE '", " FALSE ", 0, false)]
    [InlineData("''", "", 0, false)]
    [InlineData("0", "0", 0, true)]
    [InlineData("7.9", "7.9", 7, true)]
    [InlineData("100000000000000000000000", "1E+23", int.MaxValue, true)]
    [InlineData("true", "True", 0, true)]
    [InlineData("null", "null", 0, false)]
    [InlineData("[1]", "", 0, false)]
    public void Any_node_reads_as_a_text_a_number_and_a_flag(string node, string text, int number, bool flag)
    {
        Merge($"{{_id: {node}, ip: {node}, online: {node}, legion: {{desc: {node}, symbol: {node}, is_open: {node}}}}}");

        Assert.Equal((text, number, flag), (player._id, player.ip, player.online));
        Assert.Equal((text, number, flag), (player.legion.desc.Value, player.legion.symbol.Value, player.legion.is_open.Value));
    }

    [Fact]
    public void Unbinding_removes_exactly_that_listener()
    {
        var first = Watch("first", player.legion_name);
        var second = Watch("second", player.legion_name);
        Watch("third", player.legion_name);

        first.Unbind();
        // A second Unbind must do nothing, and above all must not take away another listener.
        first.Unbind();
        player.legion_name.Unbind(second);
        Merge("{legion_name: 'Buns'}");

        Assert.Equal(["third Update Buns"], heard);
    }

    [Fact]
    public void A_failing_listener_does_not_leave_values_waiting_on_its_merge()
    {
        player.basic.Bind(change => _ = change.action == DBAction.Init ? 0 : throw new InvalidOperationException());
        Watch("club", player.legion_id);

        // The listener on basic throws before the club's update is delivered, so "club Update c1"
        // is never heard. The assignment that follows must report at once instead of waiting for
        // the end of the broken merge.
        Assert.Throws<InvalidOperationException>(() => Merge("{basic: {lv: 1}, legion_id: 'c1'}"));
        player.legion_id.Value = "";

        Assert.Equal(["club Update"], heard);
    }

    [Fact]
    public void A_card_is_saved_as_its_three_fields() =>
        Assert.Equal("""{"lv":2,"name":"Ada","avatar":0}""", JsonConvert.SerializeObject(new Basic { lv = 2, name = "Ada" }));
}
