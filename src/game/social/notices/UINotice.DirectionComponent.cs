using System.Globalization;

namespace BloomDrop.Game;

public sealed partial class UINotice
{
    /// <summary>One notice as it is laid out: header, dates, picture and text.</summary>
    public sealed class DirectionComponent : QMObject
    {
        private const string kDAY_FORMAT = "yyyy. MM. dd.";

        private Label m_LabelOfHeader = null!;
        private Label m_LabelOfDate = null!;
        private Label m_LabelOfContent = null!;
        private ScrollView m_ScrollOfContent = null!;
        private Texture m_TextureOfContent = null!;

        /// <summary>Its first and last day in the device's time zone. An open end is left blank.</summary>
        public static string ConvertDateToString(DateTimeData date) =>
            date is { STDT: 0, EDDT: 0 } ? "" : $"{FormatDay(date.STDT)} ~ {FormatDay(date.EDDT)}".Trim();

        /// <summary>With no notice the page is blank.</summary>
        public void PasteNoticeData(NoticeData? notice)
        {
            m_LabelOfHeader.Text = notice?.HEADER_TEXT.GetString() ?? "";
            m_LabelOfContent.Text = notice?.CONTENT_TEXT.GetString().Replace("\\n", "\n") ?? "";
            m_ScrollOfContent.ResetPosition();
            m_LabelOfDate.Text = notice is null ? "" : ConvertDateToString(notice.DATE);
            m_TextureOfContent.Picture = notice is null ? null : NoticePictures.LoadNoticeTexture(notice);
        }

        private static string FormatDay(long koreaTime) => koreaTime == 0
            ? ""
            : GameCalendar.FromKoreaScale(koreaTime).ParseToUtcTime()
                .ToString(kDAY_FORMAT, CultureInfo.InvariantCulture);
    }
}
