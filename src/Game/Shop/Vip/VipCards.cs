using Zelmora.Game.Data.Saving;

namespace Zelmora.Game.Shop.Vip;

/// <summary>The calendar of a saved membership card. It runs for the day of its purchase and thirty more.</summary>
internal static class VipCards
{
    private const int Days = 30;

    extension(VIPData card)
    {
        /// <summary>A collection that lies ahead counts too, so setting the clock back pays no day again.</summary>
        public bool IsCollectedToday => card.ReceiveTime.Date >= Clock.Now.Date;

        public bool HasExpired => card.OverTime.Date < Clock.Now.Date;

        /// <summary>A day that has begun counts as whole.</summary>
        public int DaysLeft => Math.Max(0, (int)Math.Ceiling((card.OverTime - Clock.Now).TotalDays));

        public void Activate()
        {
            var now = Clock.Now;
            (card.isPay, card.startTime, card.OverTime, card.ReceiveTime) = (true, now, now.AddDays(Days), now.AddDays(-1));
        }
    }
}
