namespace Zelmora.Game.Online.Records;

/// <summary>What the game can ask of the server. A member's name is the action's name on the wire, where a club is a "legion".</summary>
public enum ActionName
{
    auth_login,
    legion_create,
    legion_rank,
    legion_fetch,
    legion_search,
    legion_quit,
    legion_join,
    legion_info_update,
    plots_update,
    legion_info,
    plots_rank,
    legion_power_request,
    legion_power_request_help,
    fetch_legion_power_request,
    legion_chat,
    fetch_legion_chat,
    quick_collect_power_request_gifts,
    fetch_legion_power_request_gifts,
    modify_player_info,
}
