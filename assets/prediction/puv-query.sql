-- The input of real-puv.json, in its order. A NULL cell would be skipped and shift the rest, hence each COALESCE.
SELECT
    COUNT(DISTINCT session) AS launches,
    COUNT(DISTINCT timestamp / 86400000) AS days_played,
    COALESCE(SUM(event_name = 'song_start'), 0) AS songs_started,
    COUNT(DISTINCT NULLIF(song_name, '')) AS different_songs,
    COALESCE(SUM(ad_format = 'rewarded_video'), 0) AS videos,
    COALESCE(SUM(ad_format = 'interstitial'), 0) AS interstitials,
    COALESCE(SUM(ad_value), 0) AS revenue
FROM ml_events
