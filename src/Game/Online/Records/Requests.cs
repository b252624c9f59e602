// The names of these records and the names and order of their fields are the wire format.
namespace Zelmora.Game.Online.Records;

/// <summary>The envelope of a request: action, body and request number.</summary>
public sealed class Requst
{
    public string? a;
    public object? d;
    public string? h;
}

/// <summary>The body of <see cref="ActionName.auth_login"/>.</summary>
public sealed class LoginData
{
    public string? device_id;
    public LoginRequstData? default1;
}

/// <summary>The player's card and finished stages, as told at log-in.</summary>
public sealed class LoginRequstData
{
    public int lv;
    public string? name;
    public int avatar;
    public int plots;
}

/// <summary>The body of <see cref="ActionName.legion_create"/>.</summary>
public sealed class CreatLegionData
{
    public string? name;
    public string? desc;
    public int symbol;
    public bool is_open;
    public int required_level;
}

/// <summary>The body of <see cref="ActionName.legion_join"/>.</summary>
public sealed class JoinClubRequestData
{
    public string? legion_id;
}

/// <summary>The body of <see cref="ActionName.legion_info_update"/>.</summary>
public sealed class EditLegion
{
    public string? desc;
    public int symbol;
    public int required_level;
    public bool is_open;
}

/// <summary>The body of <see cref="ActionName.legion_info"/>.</summary>
public sealed class LegionInfoRequest
{
    public string? legion_id;
}

/// <summary>The body of <see cref="ActionName.plots_update"/>: the number of finished stages.</summary>
public sealed class UpdatePlots
{
    public int plots;
}

/// <summary>The body of <see cref="ActionName.legion_chat"/>.</summary>
public sealed class RequestChatMessage
{
    public string? msg;
}

/// <summary>The body of <see cref="ActionName.quick_collect_power_request_gifts"/>: how many gifts to turn into lives.</summary>
public sealed class RequestGetHeart
{
    public int num;
}

/// <summary>The body of <see cref="ActionName.legion_power_request_help"/>.</summary>
public sealed class RequestHelp
{
    public string? power_request_id;
}

/// <summary>The body of <see cref="ActionName.modify_player_info"/>.</summary>
public sealed class RequestResetPlayerInfo
{
    public string? name;
    public int avatar;
}
