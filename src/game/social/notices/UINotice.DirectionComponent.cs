using System.Globalization;

namespace BloomDrop.Game;

public sealed partial class UINotice
{
    /// <summary>One notice as it is laid out: header, dates, picture and text.</summary>
    public sealed class DirectionComponent : QMObject
    {
        private const string kDAY_FORMAT = "yyyy. MM. dd.";

        // Room kept between the dates and a text that takes the picture's place.
        private const float kGAP_UNDER_DATES = 14;

        private Label m_LabelOfHeader = null!;
        private Label m_LabelOfDate = null!;
        private Label m_LabelOfContent = null!;
        private ScrollView m_ScrollOfContent = null!;
        private Texture m_TextureOfContent = null!;

        // The text's window as the page lays it out, below the picture.
        private Vector2? m_TextWindow;

        /// <summary>Its first and last day in the device's time zone. An open end is left blank.</summary>
        public static string ConvertDateToString(DateTimeData date) =>
            date is { STDT: 0, EDDT: 0 } ? "" : $"{FormatDay(date.STDT)} ~ {FormatDay(date.EDDT)}".Trim();

        /// <summary>With no notice the page is blank.</summary>
        public void PasteNoticeData(NoticeData? notice)
        {
            m_LabelOfHeader.Text = notice?.HEADER_TEXT.GetString() ?? "";
            m_LabelOfContent.Text = notice?.CONTENT_TEXT.GetString().Replace("\\n", "\n") ?? "";
            m_LabelOfDate.Text = notice is null ? "" : ConvertDateToString(notice.DATE);
            m_TextureOfContent.Picture = notice is null ? null : NoticePictures.LoadNoticeTexture(notice);
            FitTextWindow(hasPicture: m_TextureOfContent.Picture is not null);
            m_ScrollOfContent.ResetPosition();
        }

        // A notice with no picture gives its text the picture's room as well, rather than a blank box above it.
        private void FitTextWindow(bool hasPicture)
        {
            var panel = m_ScrollOfContent.Panel;
            var laidOut = m_TextWindow ??= panel.ClipSize;
            if (hasPicture)
            {
                (panel.ClipSize, panel.ClipCenter) = (laidOut, Vector2.Zero);
                return;
            }

            // Scrolling moves the node and its clip the opposite ways, so their sum is where the window stands.
            var middle = m_ScrollOfContent.Node.LocalPosition.Y + panel.ClipOffset.Y;
            var bottom = middle - laidOut.Y / 2;
            var top = m_TextureOfContent.Node.LocalPosition.Y + m_TextureOfContent.Fit.Y / 2 - kGAP_UNDER_DATES;
            panel.ClipSize = new(laidOut.X, top - bottom);
            panel.ClipCenter = new(0, (top + bottom) / 2 - middle);
        }

        private static string FormatDay(long koreaTime) => koreaTime == 0
            ? ""
            : GameCalendar.FromKoreaScale(koreaTime).ParseToUtcTime()
                .ToString(kDAY_FORMAT, CultureInfo.InvariantCulture);
    }
}
