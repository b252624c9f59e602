/*
 * Checks how table text becomes typed records and how faults in it are reported. Table.Parse takes
 * the first line as column names and the second is passed over; RecordReader.Read then gives the
 * records, while TableRecords.Read gives a reader that builds them anew at each AppendTo.
 */
using Zelmora.Game.Data.Tables;

namespace Zelmora.Tests.Game.Data.Tables;

public class TableTests
{
    private const string Header = "OldId,CustomerNum,Patient,WaitInterval,NeedFood\nnever read\n";

    [Fact]
    public void Columns_are_matched_by_name_and_rows_keep_their_order()
    {
        // The four pieces of "3!4|!||5" give three lists, so one of the two pieces without numbers
        // yields an empty list and the other yields none. The unknown Note column and the blank
        // line are passed over.
        var rows = Read("NeedFood,Note,WaitInterval,Patient,CustomerNum,OldId\r\n9,,9,9,9,9\r\n"
            + "3!4|!||5,x,-1e2, 7,+2,102\r\n\r\n,,0.5,1,1,101");

        Assert.Equal([102, 101], rows.Select(row => row.OldId));
        Assert.Equal([[3, 4], [], [5]], rows[0].NeedFood);
        Assert.Equal((-100f, 7, 2), (rows[0].WaitInterval, rows[0].Patient, rows[0].CustomerNum));
        Assert.Empty(rows[1].NeedFood);
    }

    [Theory]
    [InlineData("1,1,1,1,1\n\n1,2,2,2,2", 5, "OldId")]
    [InlineData("1,1,1,1,1,1", 3, "NeedFood")]
    [InlineData("1,1,1", 3, "WaitInterval")]
    [InlineData("1,7.0,1,1,1", 3, "CustomerNum")]
    [InlineData("1,1,,1,1", 3, "Patient")]
    [InlineData("1,1,1,1e99,1", 3, "WaitInterval")]
    [InlineData("1,1,1,1,1!99999999999", 3, "NeedFood")]
    public void A_fault_names_its_line_and_column(string rows, int line, string column)
    {
        var fault = Assert.Throws<TableException>(() => Read(Header + rows));

        Assert.Equal((line, column), (fault.Line, fault.Column));
    }

    [Fact]
    public void A_bad_number_leaves_the_records_of_the_rows_before_it_in_the_list_each_time()
    {
        var read = TableRecords.Read(Table.Parse("T", Header + "1,1,1,1,1\n2,2,2,2,2\n3,x,3,3,3\n4,4,4,4,4"), typeof(Restaturt1Customer));
        var list = new List<RestaturtCustomer>();

        Assert.Throws<TableException>(() => read.AppendTo(list));
        // Both calls add rows 1 and 2 before row 3 stops them, and nothing is rolled back.
        Assert.Throws<TableException>(() => read.AppendTo(list));

        Assert.Equal([1, 2, 1, 2], list.Select(row => row.OldId));
        Assert.NotSame(list[0], list[2]);
    }

    [Fact]
    public void A_repeated_column_is_logged_at_the_first_row_that_reaches_it()
    {
        var log = new List<string>();

        Assert.Throws<TableException>(() => Table.Parse("T", "A,B,C,B\n\n1,2\n2,2,3,4", log.Add));

        // The numbers in the message count from zero: the second B is the fourth column, and
        // "2,2,3,4" on the fourth line is the first row long enough to reach it.
        Assert.Equal(["key重复，第3行第3列:    B"], log);
    }

    private static List<RestaturtCustomer> Read(string text) =>
        [.. RecordReader.Read(Table.Parse("T", text), typeof(Restaturt1Customer)).Cast<RestaturtCustomer>()];
}
