namespace Zelmora.Game.Core.Timing;

/// <summary>Something that <see cref="Timer.ScheduleScoreUpdater"/> steps once a frame until it is done.</summary>
public interface IUpdater
{
    bool IsCompleted { get; }

    void Update();

    void Complete(bool callsCompletion);
}
