#!/usr/bin/env bash
# Remakes the logo video from the interface's own logo. Needs ffmpeg; the result is committed, so a build does not.
set -eu
cd "$(dirname "$0")/../.."
sheet=$(mktemp --suffix=.png)
trap 'rm "$sheet"' EXIT
dotnet run --project tools/Kestrune.Content -c Release -- preview logo_card --cell 726 --out "$sheet"
ffmpeg -v error -y -loop 1 -i "$sheet" -an -c:v mjpeg -q:v 5 -pix_fmt yuvj420p -frames:v 40 -vf \
  "crop=712:1266:7:12,scale=1440:-2,zoompan=z='1+on/700':x='(iw-iw/zoom)/2':y='(ih-ih/zoom)/2':d=1:s=540x960:fps=24,fade=in:0:14" \
  content/video/tavik.mp4
