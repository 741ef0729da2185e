namespace Corvane.Sandbox.Tests;

/// <summary>What a person does at the tables, said in a line.</summary>
public static class Playing
{
    /// <summary>Joins a listed table by its name; its bots stay put unless they go broke.</summary>
    public static (HoldemTable Table, Player Me) Join(this Rig rig, string name) => rig.Join<HoldemTable>(name);

    public static (T Table, Player Me) Join<T>(this Rig rig, string name) where T : Table
    {
        var tables = rig.Server.Area<TableArea>();
        rig.Player.Ok("prototypes/joinTable", new { iProtoId = tables.Listed.Single(rules => rules.Name == name).Id });
        var table = (T)tables.TableOf(rig.Account)!;
        ((RingGame)table.Host).BotsComeAndGo = false;
        return (table, table.PlayerOf(rig.Account)!);
    }

    /// <summary>Sends a request about a table and gives the reply's code.</summary>
    public static int At(this Rig rig, Table table, string channel, decimal amount = 0) =>
        rig.Player.Code(channel, new { iTableId = table.Id, nAmount = amount });

    /// <summary>Takes the person's turn, if it is theirs, choosing at random among what the last turn push allowed.</summary>
    public static void PlayAtRandom(this Rig rig, Random random)
    {
        var table = rig.Server.Area<TableArea>().TableOf(rig.Account) as HoldemTable;
        if (table?.Turn is null || table.Turn.Player.Account != rig.Account)
            return;

        var turn = rig.Player.Frames.FindLast(frame => frame.Text("channel") == "resPlayerTurn")!["data"];
        var actions = turn.Items("aAction").Select(action => $"{action}".Replace("all_in", "allIn")).Append("fold").ToArray();
        var amount = turn!["oRangeBar"].Number(random.Next(5) == 0 ? "max" : "min");
        Assert.Equal(200, rig.At(table, $"game/{actions[random.Next(actions.Length)]}", amount));
    }

    public static List<string> Channels(this Client client) => [.. client.Frames.Select(frame => frame.Text("channel"))];
}
