namespace LadleLane.Tests;

public class StaticFieldRoomTests
{
    /// <summary>Fields that other threads of the test run may take meanwhile, with room to spare.</summary>
    private const int Margin = 256;

    /// <summary>
    /// A run left with little room in the runtime's table of static fields, as the first level's start found it: a block
    /// just added, then all but a little of it taken. Once the room is made, as many new types' static fields as a whole
    /// session first uses allocate nothing, where they would have allocated the next block in some frame of play.
    /// </summary>
    [Fact]
    public void OnceTheRoomIsMadeNewStaticFieldsAllocateNoBlock()
    {
        StaticFieldRoom.Take(FieldsOfNextBlock() - Margin);

        Assert.True(StaticFieldRoom.Make() >= StaticFieldRoom.Fields);
        Assert.Equal(0, StaticFieldRoom.Take(StaticFieldRoom.Fields - Margin));
    }

    /// <summary>Takes new static fields until the runtime adds a block for them, and gives the fields that block holds.</summary>
    private static int FieldsOfNextBlock()
    {
        for (var tries = 0; tries < 2000; tries++)
        {
            if (StaticFieldRoom.Take(1) is var block and > 0)
                return (int)(block / IntPtr.Size);
        }

        Assert.Fail("the runtime added no block for new static fields");
        return 0;
    }
}
