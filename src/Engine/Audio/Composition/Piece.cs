/*
 * Turns a block into a clip whose samples are made later: Render has the subclass perform onto a
 * fresh tape, then masters it with the heading's room and loudness, or the subclass's usual ones.
 */
using Zelmora.Engine.Audio.Notation;
using Zelmora.Engine.Audio.Synthesis;

namespace Zelmora.Engine.Audio.Composition;

/// <summary>What effects and tunes share: they are played onto a tape, the same way every time, and mastered.</summary>
internal abstract class Piece(Block block, bool isLoop, float usualRoom, float usualLoudness)
{
    private readonly Line heading = block.Heading;
    private readonly float room = block.Heading.Number("room") ?? usualRoom;
    private readonly float loudness = block.Heading.Number("loudness") ?? usualLoudness;

    /// <summary>In seconds.</summary>
    protected abstract float Length { get; }

    public AudioClip ToClip() => new(heading.Word(1), Length, isLoop, Render);

    protected abstract void Perform(Tape tape, Random chance);

    private short[] Render()
    {
        var tape = new Tape(Length, isLoop);
        try
        {
            // The seed is folded from the name by hand, because string hash codes differ between
            // runs; "ab" gives 97 * 31 + 98 = 3105.
            Perform(tape, new Random(heading.Word(1).Aggregate(0, (seed, letter) => seed * 31 + letter)));
            return tape.Master(room, loudness);
        }
        catch (OverflowException)
        {
            throw heading.Fault("its levels overload the tape; turn them all down");
        }
    }
}
