/*
 * Reports currency earned and spent, soft and hard, to the listeners in
 * ActionsAnalyticsGameEconomyChanged. The public methods differ only in the name that they pass to
 * Send.
 */
namespace Ruckzam.Services.Hub;

public sealed partial class Quarix
{
    public sealed class GameEconomyEventsClass(string debugName)
    {
        private readonly string _debugName = debugName;

        public void Earned_Soft_Currency(int amount, string type, string where) =>
            Send(nameof(Earned_Soft_Currency), amount, type, where);

        public void Spent_Soft_Currency(int amount, string type, string where) =>
            Send(nameof(Spent_Soft_Currency), amount, type, where);

        public void Earned_Hard_Currency(int amount, string type, string where) =>
            Send(nameof(Earned_Hard_Currency), amount, type, where);

        public void Spent_Hard_Currency(int amount, string type, string where) =>
            Send(nameof(Spent_Hard_Currency), amount, type, where);

        /// <summary>
        /// The method's own name becomes the event key, so Earned_Soft_Currency arrives as
        /// ":Earned_Soft_Currency". Renaming a public method would therefore change the reported
        /// event.
        /// </summary>
        private void Send(string name, int amount, string type, string where) =>
            FanOut($"{_debugName}.ANALYTICS_{name}", $" where: {where}", ActionsAnalyticsGameEconomyChanged,
                sink => sink($":{name}", amount, type, where));
    }
}
