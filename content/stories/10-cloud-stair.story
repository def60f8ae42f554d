story 1001
  tw 雲梯
  cn 云梯
  jp 雲のきざはし
  en The Cloud Stair
picture 10
music 7
enter suzu left
enter toma right
narrator
  tw 過了白嶺，山就用完了，路卻還沒完。石階一級一級浮在雲上。
  cn 过了白岭，山就到头了，路却还没完。石阶一级一级浮在云上。
  jp 白峠の先で山は尽きる。けれど道は尽きない。石段が一段ずつ、雲に浮かんでいる。
  en Above the pass the mountain runs out, but the road does not. It goes on up, one floating step at a time.
toma closed
  tw 三千三百三十三級。油車。三千，三百，三十三級。
  cn 三千三百三十三级。油车。三千，三百，三十三级。
  jp 三千三百三十三段。荷車で。三千、三百、三十三段。
  en Three thousand, three hundred and thirty-three steps. With a cart.
suzu smile
  tw 至少這次我們是第一個到的。沒有人能比我們先爬上……
  cn 至少这回咱们是头一个到的。没人能比咱们先爬上……
  jp でも今度こそ一番乗りだよ。こんなところ、先に来られる人なんて……
  en At least we're first for once. Nobody could possibly have got up here before...
fuku smile right
  tw 喝茶嗎，親愛的？
  cn 喝茶吗，乖乖？
  jp お茶はいかが？
  en Tea, dear?
move suzu sway
suzu surprised shock
  tw 怎麼辦到的啦！
  cn 到底怎么上来的啊！
  jp だからどうやって！
  en HOW?
fuku sad
  tw 你們師父昨天經過，用手爬的。他想把剩下的日子賣給我，換一根點不完的燈芯。
  cn 你们师父昨天打这儿过，用手爬的。他想把剩下的日子卖给我，换一根点不完的灯芯。
  jp 師匠なら昨日通ったよ。手で這ってね。残りの寿命で、尽きない灯芯を売ってくれとさ。
  en Your master came by yesterday, on his hands. Offered me the rest of his days for a wick that would never burn down.
toma worried left
  tw 妳賣了？
  cn 您卖了？
  jp 売ったんですか。
  en Did you sell it to him?
fuku closed
  tw 我說缺貨。開店三百年，頭一回說這兩個字。別讓我白說。
  cn 我说没货。开店三百年，头一回说这两个字。别让我白说。
  jp 品切れだと言ったよ。三百年商って、初めてついた嘘さ。無駄にしないでおくれ。
  en I told him I was out of stock. Three hundred years in trade, and I have never been out of stock. Don't waste it.
sound 903
screen flash #ffffff
narrator
  tw 高處雷聲滾動。雷雲裡，有個小小的人影趴在石階上。
  cn 高处雷声滚滚。雷云里，有个小小的人影趴在石阶上。
  jp 上で雷が鳴った。雷雲の中、小さな人影が石段に伏している。
  en Thunder rolled overhead. In the middle of the storm, a small figure lay on the steps.
exit toma right
narrator
  tw 燈真第一個衝了出去。他一級也沒數。
  cn 灯真第一个冲了出去。他一级也没数。
  jp 真っ先に駆けだしたのは燈真だった。一段も数えなかった。
  en Toma was the first to run. He did not count a single step.


story 1002
  tw 師父
  cn 师父
  jp 師匠
  en Master
picture 10
music 7
enter suzu left
enter toma right
sound 902
screen flash #ffc860
narrator
  tw 第十盞燈亮了。麒麟退開一步。牠即使發了狂，也一直替身下的老人擋著風。
  cn 第十盏灯亮了。麒麟退开一步。它即便发了狂，也一直替身下的老人挡着风。
  jp 十の灯籠がともった。麒麟が一歩さがる。荒れていてなお、足もとの老人を風からかばっていたのだ。
  en The tenth lantern caught. The Storm Qilin stepped aside. Even in its frenzy it had been keeping the wind off an old man.
narrator
  tw 師父睜開一隻眼。「……醬菜翻了沒有？」
  cn 师父睁开一只眼。“……咸菜翻了没有？”
  jp 師匠は片目を開けた。「……ぬか床は、混ぜたか」
  en Master opened one eye. "Who," he said, "is turning the pickles?"
suzu sad
  tw <cps=6/>…………
  cn <cps=6/>…………
  jp <cps=6/>…………
  en <cps=6/>. . . . . .
toma sad
  tw 她說不出話了，師父。看看您做的好事。
  cn 她说不出话了，师父。看看您干的好事。
  jp 鈴が黙りましたよ、師匠。どうしてくれるんです。
  en She's speechless, Master. Look what you've done.
narrator
  tw 「我每個月都想告訴她，她男人的蓑衣在我身上。每個月，都只說得出『油來了』。」
  cn “我每个月都想告诉她，她男人的蓑衣在我身上。每个月，都只说得出‘油来了’。”
  jp 「毎月、言おうとした。あんたの人の蓑はわしが着とる、と。毎月、『油です』としか言えなんだ」
  en "Every month I meant to tell her whose cape I had on. And every month I said, 'Here's your oil.'"
narrator
  tw 「她就一直以為，是自己的燈太小，他才找不到家。上個月我沒爬上去，那盞燈熄了。」
  cn “她就一直以为，是自己的灯太小，他才找不着家。上个月我没爬上去，那盏灯灭了。”
  jp 「だからあの人は、自分の灯が小さいせいだと思いこんだ。そして先月、わしが登れず、その灯が消えた」
  en "So she went on thinking he was lost because her lamp was too small. Then last month I couldn't make the climb, and it went out."
suzu angry shake
  tw 那就叫我們去啊！收徒弟是做什麼用的！我們有四個膝蓋耶！
  cn 那就叫我们去啊！收徒弟是干什么用的！我们有四个膝盖呢！
  jp だったら言ってよ！　なんのための弟子なの！　膝なら四つもあるのに！
  en Then you should have sent US! What are apprentices FOR? We've got four knees between us!
iwao smile right
  tw 石頭。放下。
  cn 石头。放下。
  jp 石を。おろしなされ。
  en The stone. Put it down.
narrator
  tw 巖用蓑衣把老人裹好，背了起來。師父過了很久，才鬆開懷裡那一小壺油。
  cn 岩用蓑衣把老人裹好，背了起来。过了很久，师父才松开怀里那一小壶油。
  jp 巖は老人を蓑でくるみ、背に負った。師匠は長いことかかって、抱えていた油壺を手放した。
  en Iwao wrapped the old man in the cape and lifted him. It took Master a long time to let go of the little jar.
exit suzu
hero determined left
  tw {第十二份油，我來送。|第十二份油，確實收到。我來送。}
  cn {第十二份油，我来送。|第十二份油，如数收到。我来送。}
  jp {十二升目は、あたしが届ける。|十二升目、確かに預かりました。僕が届けます。}
  en {The twelfth measure. I'll take it from here.|One measure, received in full. I'll take it from here.}
