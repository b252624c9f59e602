using Zelmora.Game.Data.Tables;
using Zelmora.Game.Kitchen;

namespace Zelmora.Game.Stage.Customers;

/// <summary>Decides who comes to a stage and what they order.</summary>
public static class CustomerOrders
{
    /// <summary>The customers of the stage's table row. A timed stage gets them twice, so that a quick player does not run out.</summary>
    public static List<CustomerData> Planned(RestaturtCustomer row, bool isTimed)
    {
        if (row.NeedFood.Count < row.CustomerNum)
            throw new InvalidDataException($"Stage {row.OldId} has {row.CustomerNum} customers but only {row.NeedFood.Count} orders.");

        // The looks run round in one direction, so that neighbours never share one.
        var firstLook = Chance.Rules.Next(CustomerData.LookCount);
        var lookStep = Chance.Rules.Next(2) == 1 ? CustomerData.LookCount - 1 : 1;
        CustomerData Planned(int index) => new((firstLook + index * lookStep) % CustomerData.LookCount, row.Patient, row.Patient / 2,
            [.. row.NeedFood[index].Select(food => (FoodType)food)]);

        return [.. Enumerable.Range(0, row.CustomerNum * (isTimed ? 2 : 1)).Select(place => Planned(place % row.CustomerNum))];
    }

    /// <summary>A customer beyond the planned ones, who orders two or three dishes from the menu.</summary>
    public static CustomerData Extra(RestaturtCustomer row, IReadOnlyList<FoodType> menu) =>
        new(Chance.Rules.Next(CustomerData.LookCount), row.Patient, row.Patient * 0.5f,
            [.. Enumerable.Range(0, Chance.Rules.Next(2, 4)).Select(_ => Chance.Rules.Pick(menu))]);
}
