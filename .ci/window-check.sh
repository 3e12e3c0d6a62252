#!/usr/bin/env bash
# Opens the real game window on a virtual X screen, draws the host check scene for 30 frames, saves the last
# frame and checks that it holds a drawn picture rather than an empty window.
set -euo pipefail
cd "$(dirname "$0")/.."

if ! command -v xvfb-run >/dev/null 2>&1 || ! command -v xauth >/dev/null 2>&1 \
  || ! compgen -G '/usr/lib/*/dri/swrast_dri.so' >/dev/null; then
  echo "window-check: installing Xvfb and Mesa"
  (apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq xvfb libgl1-mesa-dri xauth) >/dev/null
fi

out=${TMPDIR:-/tmp}/picturehunt-window-check
dotnet build desktop/PictureHunt.Desktop.csproj -c Release -o "$out" -v quiet -nologo
exe=$out/PictureHunt.Desktop

data=$(mktemp -d)
shot=/tmp/hostcheck.png
rm -f "$shot"
trap 'rm -rf "$data"' EXIT

status=0
ALSOFT_DRIVERS=null timeout 120 xvfb-run -a -s "-screen 0 1920x1080x24" \
  "$exe" --scene HostCheck --frames 30 --screenshot "$shot" --data-dir "$data" || status=$?
if [ "$status" -ne 0 ]; then
  echo "window-check: the window run failed with status $status; its log:" >&2
  cat "$data/picturehunt.log" >&2 || true
  exit 1
fi
[ -s "$shot" ] || { echo "window-check: no screenshot at $shot" >&2; exit 1; }
"$exe" --check-png "$shot"
echo "window-check: the window drew the host check scene ($shot)"
