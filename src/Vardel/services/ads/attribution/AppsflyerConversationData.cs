/*
 * Holds conversion data as plain public fields, without logic. A field that is not filled keeps
 * its default, null for texts and false for flags, so a false flag can also mean that no value
 * came.
 */
namespace Track;

/// <summary>The fields of the attribution service's conversion data.</summary>
public sealed class AppsflyerConversationData
{
    public string? adset;
    public string? adgroup;
    public string? campaign_id;
    public string? af_status;
    public string? adset_id;
    public bool is_fb;
    public bool is_first_launch;
    public string? click_time;
    public bool iscache;
    public string? ad_id;
    public string? campaign;
    public bool is_paid;
    public string? adgroup_id;
    public bool is_mobile_data_terms_signed;
    public string? af_channel;
    public string? media_source;
    public string? install_time;
}
