namespace Zelmora.Game.Data.Tables;

/// <summary>The customers of one stage. Each restaurant has a subclass, and so a table, of its own.</summary>
public class RestaturtCustomer : DataModel
{
    /// <summary>The <see cref="Stage.StageId"/> of the stage.</summary>
    public int OldId { get; set; }

    public int CustomerNum { get; set; }

    /// <summary>Seconds after which an unserved customer leaves.</summary>
    public int Patient { get; set; }

    /// <summary>Seconds between two arrivals.</summary>
    public float WaitInterval { get; set; }

    /// <summary>One order for each customer in order of arrival, as <c>FoodType</c> values.</summary>
    public List<int[]> NeedFood { get; set; } = [];

    /// <summary>The subclass that names a restaurant's table; null for a number that is no restaurant.</summary>
    public static Type? TableOf(int restaurant) => Type.GetType($"{typeof(RestaturtCustomer).Namespace}.Restaturt{restaurant}Customer");
}

public sealed class Restaturt1Customer : RestaturtCustomer;
public sealed class Restaturt2Customer : RestaturtCustomer;
public sealed class Restaturt3Customer : RestaturtCustomer;
public sealed class Restaturt4Customer : RestaturtCustomer;
public sealed class Restaturt5Customer : RestaturtCustomer;
public sealed class Restaturt6Customer : RestaturtCustomer;
public sealed class Restaturt7Customer : RestaturtCustomer;
public sealed class Restaturt8Customer : RestaturtCustomer;
public sealed class Restaturt9Customer : RestaturtCustomer;
public sealed class Restaturt10Customer : RestaturtCustomer;
public sealed class Restaturt11Customer : RestaturtCustomer;
public sealed class Restaturt12Customer : RestaturtCustomer;
public sealed class Restaturt13Customer : RestaturtCustomer;
public sealed class Restaturt14Customer : RestaturtCustomer;
public sealed class Restaturt15Customer : RestaturtCustomer;
public sealed class Restaturt16Customer : RestaturtCustomer;
